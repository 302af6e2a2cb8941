using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Homeroom.Engine;

/// <summary>What a host gives a world. The defaults suit a test: no window, no sound, no files.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The drawing surface's size in pixels at launch; its shape holds for the whole run.</summary>
    public (int Width, int Height) Surface { get; init; } = (Screen.DesignWidth, Screen.DesignHeight);

    public Preferences Preferences { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IAudioDevice? Audio { get; init; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Told of an exception in game code, after which the frame goes on. Without it, exceptions propagate.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>Told on any thread, in a sentence for the player, of trouble with their files.</summary>
    public Action<string>? Warn { get; init; }

    /// <summary>Makes background work finish by the next frame, so that a run on simulated time repeats exactly.</summary>
    public bool WaitsForBackgroundWork { get; init; }
}
