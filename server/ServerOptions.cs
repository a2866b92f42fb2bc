using System.Net;

namespace Plomby.Server;

/// <summary>How a <see cref="ServerHost"/> runs. A port of 0 takes any free one.</summary>
public sealed class ServerOptions
{
    public required string DataFolder { get; init; }

    public required string LinkKey { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    public int GamePort { get; init; }

    public int AssistPort { get; init; }

    /// <summary>How long a peer may go without a whole frame: the time of three pulses.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>Whether a damaged database is put aside for a new one. Off, the server stops and leaves it as it is.</summary>
    public bool ReplacesDamagedDatabase { get; init; } = true;

    /// <summary>How many bytes all peers together may hold for unfinished frames and unsent answers.</summary>
    public long BufferBudget { get; init; } = 64L << 20;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Takes a line about each fault of the server's own; called on any thread.</summary>
    public Action<string> Report { get; init; } = Console.Error.WriteLine;
}
