/*
 * Runs the measures named on the command line, or all of them, and prints their figures as one
 * table. With the probe flag it serves a single probe instead, in the child process that Probe.Run
 * starts.
 */
using Homeroom.Bench;
using Homeroom.Desktop;

if (args is [Probe.Flag, var probe])
    return Probe.Serve(probe);

var rows = new Dictionary<string, Func<IEnumerable<Figure>>>
{
    ["frame"] = DrawnFrame.Measure,
    ["logic"] = LogicFrame.Measure,
    ["launch"] = Launch.Measure,
    ["allocation"] = Allocation.Measure,
    ["memory"] = Memory.Measure,
    ["hitches"] = WorstFrame.Measure,
};
if (args.Except(rows.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no measure '{unknown}'. Name any of {string.Join(", ", rows.Keys)}, or none.");
    return CommandLine.BadUsage;
}

// Gathered in full first, because some measures print lines of their own.
Figure[] figures = [.. (args.Length > 0 ? args : [.. rows.Keys]).SelectMany(name => rows[name]())];
Console.WriteLine();
Console.WriteLine(Figure.Header);
foreach (var figure in figures)
    Console.WriteLine(figure);
// One missed target makes the exit code 1.
return figures.All(figure => figure.Holds) ? 0 : 1;
