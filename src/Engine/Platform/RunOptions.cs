namespace PellamEngine;

/// <summary>What a host gives a run. Everything that differs between machines and launches comes in here.</summary>
public sealed record RunOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public bool DeveloperMode { get; init; }

    public DeviceFacts Device { get; init; } = new("unknown", "Desktop", MemoryMb: 4096, Language: "English");

    /// <summary>Without one the game runs silent.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>Called when a new scene has run for a few frames, which it spends under the cover of the change.</summary>
    public Action? SceneSettled { get; init; }

    public Action<string>? OpenAddress { get; init; }

    public Action<string>? SetClipboard { get; init; }
}

/// <summary>Facts about the machine. <paramref name="Language"/> is the English name of the system's language.</summary>
public sealed record DeviceFacts(string Id, string Name, int MemoryMb, string Language);
