/*
 * Starts the server program as a child process on a Scratch database and collects what it prints.
 * Hear receives each line, keeps it for Output and completes url when the line announces the
 * listening address. AddressAsync and ConnectAsync wait for that announcement, while ExitCodeAsync
 * waits for the process to end.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Homeroom.Records.Tests;

/// <summary>The real server program, in a process of its own.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string Announcement = "Now listening on: ";
    /// <summary>
    /// Bounds every wait, so a server that hangs fails the test instead of stalling the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    /// <summary>
    /// Standard output and standard error are read independently, so lines can arrive from two
    /// threads at once.
    /// </summary>
    private readonly ConcurrentQueue<string> output = [];
    /// <summary>
    /// Continuations run elsewhere, so a waiting test does not carry on inside the handler that
    /// reads the output.
    /// </summary>
    private readonly TaskCompletionSource<string> url = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ServerProcess(Scratch scratch, params string[] arguments)
        : this(scratch, [], arguments) { }

    public ServerProcess(Scratch scratch, (string Name, string Value)[] environment, params string[] arguments)
    {
        // An SQLite scratch supplies its file unless the test names one itself; PostgreSQL goes
        // through the environment instead.
        string[] database =
            scratch.ConnectionString is null && !arguments.Contains("--sqlite") ? ["--sqlite", scratch.File] : [];
        var program = Path.Combine(AppContext.BaseDirectory, "Homeroom.Server.dll");
        process = new Process
        {
            StartInfo = new("dotnet", [program, .. arguments, .. database])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["HOMEROOM_POSTGRES"] = scratch.ConnectionString },
            },
        };
        // Applied after the defaults, so a test can override them.
        foreach (var (name, value) in environment)
            process.StartInfo.Environment[name] = value;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.ErrorDataReceived += (_, line) => Hear(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', output);

    public int Id => process.Id;

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side.
    /// </summary>
    public static ServerProcess Serve(Scratch scratch, params string[] arguments) =>
        new(scratch, ["--listen", "http://127.0.0.1:0", .. arguments]);

    public async Task<ServerAddress> AddressAsync()
    {
        // Also watches for exit, so a server that fails to start is reported at once with its
        // output, not after the full wait.
        await Task.WhenAny(url.Task, process.WaitForExitAsync()).WaitAsync(Patience);
        return url.Task.IsCompleted ? ServerAddress.Parse(await url.Task) : throw new InvalidOperationException(Output);
    }

    public async Task<HttpRecordStore> ConnectAsync() => new(await AddressAsync(), timeout: Patience);

    public async Task<int> ExitCodeAsync()
    {
        // The wait also covers the redirected streams, so Output is complete once the exit code is
        // returned.
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        // Does nothing to a process that has already ended. Waiting afterwards makes sure that it
        // has let go of the database before Scratch deletes it.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Hear(string? line)
    {
        // A null line marks the end of a stream.
        if (line is null)
            return;
        output.Enqueue(line);
        // The split gives two parts only when the announcement occurs once in the line, and the
        // second part is the address. TrySetResult keeps the first address and ignores later ones.
        if (line.Split(Announcement) is [_, var address])
            url.TrySetResult(address);
    }
}
