using System.Globalization;
using Chorecraft.Desktop.GameServices;

// Reports scores to one leaderboard in a loop, each one higher than the best so far, so that the
// leaderboard's best always equals its number of reports. Before each report it prints "begin V"
// (V: the score that report sends), so that a test knows every report before it has finished.
// Usage: PATH [REPORTS]; without REPORTS it reports until it is killed.
var path = args[0];
var reports = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : int.MaxValue;
using var store = SqliteGameServicesStore.Open(path, line => Console.Error.WriteLine(line)) ?? throw new InvalidOperationException("no database");
var next = (store.BestScore(Leaderboard.Id) ?? 0) + 1;
for (var report = 0; report < reports; report++)
{
    Console.Out.WriteLine($"begin {next}");
    Console.Out.Flush();
    // The report has finished once it is in the file, not when the call returns.
    if (!store.ReportScore(Leaderboard.Id, next) || !store.Flush())
    {
        return 1;
    }
    next++;
}
return 0;

internal static class Leaderboard
{
    public const string Id = "probe";
}
