using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The debug switch, which is off, and the frame-rate displays that a developer may add to a screen.</summary>
public static class DebugTemplate
{
    public static Node Build()
    {
        var notice = Ui.Badge("DEBUG").Named("DebugText").At(Anchor.Top, 0, -UiLayout.Margin).Hidden().Node;
        return new DebugManager { mDebugText = notice }
            .With(notice)
            .AtDepth(Depth.Toast)
            .Node;
    }

    public static Node Tool()
    {
        var tool = new DebugTool
        {
            mDebugTool = true,
            mFPS = Ui.Heading("", 24),
            mDebugText = Ui.Heading("", 24).At(0, -32),
        };
        return tool.With(tool.mFPS, tool.mDebugText).Node;
    }

    public static Node FrameRate()
    {
        var display = new FPSDisplay { fpsText = Ui.Heading("", 24) };
        return display.With(display.fpsText).Node;
    }
}
