/*
 * Feeds a FrameRateMeter once per Update and writes each new reading to a label, beside a text
 * that other code sets.
 */
using System.Globalization;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>Shows the frame rate and a line of text for whoever is debugging.</summary>
public sealed class DebugTool : SingletonCustom<DebugTool>
{
    private readonly FrameRateMeter meter = new(Application.Clock);

    public bool mDebugTool { get; init; }
    public required Label mFPS { get; init; }
    public required Label mDebugText { get; init; }

    public void SetDebugText(string text) => mDebugText.Text = text;

    /// <summary>
    /// With mDebugTool false the whole node is switched off, both labels included.
    /// </summary>
    protected override void OnStart() => Node.Active = mDebugTool;

    protected override void Update()
    {
        if (meter.Count() is { } rate)
            mFPS.Text = string.Create(CultureInfo.InvariantCulture, $"FPS : {rate}");
    }
}
