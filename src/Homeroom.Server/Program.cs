/*
 * Parses the command line, then either serves the records over HTTP or, for server-data, lists and
 * changes the settings directly in the database. Both actions open their store through
 * OpenStoreAsync, which takes the database from --sqlite, else from HOMEROOM_POSTGRES, else from a
 * default file. ServeAsync lets the store be set up, while ShowServerDataAsync insists on a
 * database that is already there. The actions report trouble by throwing, and Main turns the
 * exceptions it expects into a line on standard error and an exit code.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Homeroom.Server;

/// <summary>The server's command line. Secrets come from the environment, where other users cannot list them.</summary>
internal static class Program
{
    /// <summary>
    /// The exit code when the command was understood but could not be carried out, as when the
    /// database is unavailable.
    /// </summary>
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static readonly Option<string> Listen = new("--listen")
    {
        Description = "The address to serve on.",
        DefaultValueFactory = _ => "http://127.0.0.1:5280",
    };

    /// <summary>
    /// Being recursive, this option is accepted after server-data too, which must open the same
    /// database as the server. --listen is not, as only serving uses it.
    /// </summary>
    private static readonly Option<string> Sqlite = new("--sqlite")
    {
        Description = "The SQLite file. To use PostgreSQL instead, put a connection string in HOMEROOM_POSTGRES.",
        Recursive = true,
        Validators =
        {
            given =>
            {
                // An empty path, as an unset shell variable gives, is not null, so SqliteFile
                // would take it for a file and never look at HOMEROOM_POSTGRES.
                if (given.GetValueOrDefault<string>() is "")
                    given.AddError("--sqlite needs the path of a file.");
            },
        },
    };

    private static readonly Option<bool> NoRivals = new("--no-rivals")
    {
        Description = "Leave the computer-made rivals out of a new database.",
        Recursive = true,
    };

    private static readonly Argument<string[]> Assignments = new("KEY=VALUE") { Description = "The values to set." };

    private static async Task<int> Main(string[] args)
    {
        var serverData = new Command(
            "server-data",
            "Shows the notice, status and other settings, after setting any given."
        )
        {
            Assignments,
        };
        serverData.SetAction(ShowServerDataAsync);
        var root = new RootCommand("Serves the online records of Homeroom Stones.")
        {
            Listen,
            Sqlite,
            NoRivals,
            serverData,
        };
        root.SetAction(ServeAsync);

        var command = root.Parse(args);
        // The first error alone is reported, and neither action runs.
        if (command.Errors is [var error, ..])
            return Report(error.Message, BadUsage);
        // The library's own exception handler is turned off so that what the actions throw reaches
        // the filters below. A RecordException goes to the second only when its error is
        // Unavailable; any other counts as bad usage.
        try
        {
            // The host answers termination signals itself, by finishing the requests in progress.
            return await command.InvokeAsync(
                new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
        }
        // A port out of range, say, is refused by the web server as an argument.
        catch (Exception mistake)
            when (mistake
                    is FormatException
                        or ArgumentException
                        or RecordException { Error: not RecordError.Unavailable }
            )
        {
            return Report(mistake.Message, BadUsage);
        }
        // A certificate file that is not one cannot be read, as a missing one cannot.
        catch (Exception failure)
            when (failure is RecordException or IOException or InvalidOperationException or CryptographicException)
        {
            return Report($"{failure.Message} {failure.InnerException?.Message}", Failed);
        }
    }

    private static async Task ServeAsync(ParseResult command)
    {
        // The keys are parsed before the store is opened, so keys that are refused leave the
        // database untouched.
        var keys = AccessKeys.Parse(
            Environment.GetEnvironmentVariable("HOMEROOM_ServerKeys__Application"),
            Environment.GetEnvironmentVariable("HOMEROOM_ServerKeys__Client")
        );
        // Disposal runs in reverse order: the server goes first, so no request is left using the
        // store when that closes.
        using var store = await OpenStoreAsync(command);
        await using WebApplication server = RecordServer.Build(
            store,
            command.GetRequiredValue(Listen),
            keys,
            RequestLog.ToConsole
        );
        await server.StartAsync();
        await server.WaitForShutdownAsync();
    }

    private static async Task ShowServerDataAsync(ParseResult command)
    {
        // A mistyped path or a forgotten variable would make a new database, which no server reads.
        const string Advice = "Give server-data the server's own --sqlite FILE or HOMEROOM_POSTGRES.";
        // With PostgreSQL there is no file to look for, and the check is left to opening the store
        // without set-up.
        if (SqliteFile(command) is { } file && !File.Exists(file))
            throw new InvalidOperationException($"There is no database at {file}. {Advice}");
        // Declared outside the try so that the catch covers opening alone. A NotFound raised
        // later, while settings are read or written, does not get this advice.
        SqlRecordStore store;
        try
        {
            store = await OpenStoreAsync(command, setUp: false);
        }
        catch (RecordException refusal) when (refusal.Error == RecordError.NotFound)
        {
            // Changing the exception's type also changes the exit code: a NotFound would end with
            // 2, but this ends with 1.
            throw new InvalidOperationException($"{refusal.Message} {Advice}");
        }
        using (store)
            await ServerDataCommand.RunAsync(store, command.GetValue(Assignments) ?? [], Console.Out);
    }

    private static Task<SqlRecordStore> OpenStoreAsync(ParseResult command, bool setUp = true)
    {
        // The variable cannot be null in the second branch, as SqliteFile returns null only when
        // it holds some text.
        var database = SqliteFile(command) is { } file
            ? Database.Sqlite(file)
            : Database.Postgres(Environment.GetEnvironmentVariable("HOMEROOM_POSTGRES")!);
        // The option is phrased as a refusal and the parameter as a wish, hence the negation:
        // without --no-rivals, true is passed.
        return SqlRecordStore.OpenAsync(database, TimeProvider.System, !command.GetValue(NoRivals), setUp);
    }

    /// <summary>The SQLite file to open, or null when the database is PostgreSQL's.</summary>
    private static string? SqliteFile(ParseResult command) =>
        command.GetValue(Sqlite) is { } file ? file
        : string.IsNullOrEmpty(Environment.GetEnvironmentVariable("HOMEROOM_POSTGRES")) ? DefaultFile()
        : null;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise the result would
    /// be empty, and the database would land in whatever directory the server was started from.
    /// </summary>
    private static string DefaultFile() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "HomeroomStonesServer",
            "records.db"
        );

    private static int Report(string problem, int exitCode)
    {
        // Main joins a failure's message to its inner one with a space, which is left dangling
        // when there is no inner exception.
        Console.Error.WriteLine(problem.Trim());
        return exitCode;
    }
}
