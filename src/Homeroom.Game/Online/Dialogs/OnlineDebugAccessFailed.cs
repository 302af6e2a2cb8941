namespace Homeroom.Game.Online;

/// <summary>A developer's switch, shown in debug mode. It only displays its own state.</summary>
public sealed class OnlineDebugAccessFailed : Component
{
    public required Label text { get; init; }

    public bool DebugFailedFlg { get; private set; }

    public void ClickSwitch() => DebugFailedFlg = !DebugFailedFlg;

    protected override void Update() => text.Text = DebugFailedFlg ? "通信失敗：ON" : "通信失敗：OFF";
}
