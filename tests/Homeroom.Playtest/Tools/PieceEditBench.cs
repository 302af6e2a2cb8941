using Homeroom.Game.Art;
using Homeroom.Game.Tools;

namespace Homeroom.Playtest;

/// <summary>Stands in for the screen that would own the piece editor's shell: it slides it in, and its back button out.</summary>
internal sealed class PieceEditBench(OnlineEdit edit) : Component
{
    [Opens(nameof(OnlineEdit))]
    public static Node Build()
    {
        var edit = PieceEditTemplate.Build();
        var bench = new PieceEditBench(edit);
        return bench.With(Ui.Backdrop("backdrop_desk"), edit.Node, Ui.BackButton(bench.ClickHide)).Node;
    }

    protected override void OnStart()
    {
        edit.ShowInit();
        edit.ShowInvoke();
    }

    private void ClickHide() => edit.Hide(0.5f);
}
