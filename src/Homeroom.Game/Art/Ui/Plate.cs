namespace Homeroom.Game.Art;

/// <summary>A text on a picture of its own: tape, note, ribbon, stamp, badge, bubble or pill.</summary>
public sealed class Plate : Component
{
    internal Plate(Sprite back, Label label)
    {
        (Back, Label) = (back, label);
        this.Named(back.Node.Name).With(back, label);
    }

    public Sprite Back { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
