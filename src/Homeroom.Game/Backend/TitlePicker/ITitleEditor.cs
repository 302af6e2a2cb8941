namespace Homeroom.Game.Backend;

/// <summary>What the title picker needs of the profile that is being edited.</summary>
public interface ITitleEditor
{
    int achieve1 { get; }

    int achieve2 { get; }

    /// <summary>Seconds until a picker may make its closing sound again. The editor counts it down.</summary>
    float seInterval { get; set; }

    void SetAchieve1(int achieve);

    void SetAchieve2(int achieve);

    /// <summary>Switches the editor's inputs off while a picker is open, and on again.</summary>
    void Interactable(bool flg);
}
