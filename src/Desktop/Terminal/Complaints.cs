namespace Brindlecove.Desktop.Terminal;

/// <summary>What the program says to whoever started it, when something is wrong.</summary>
internal static class Complaints
{
    public static void Say(string problem) =>
        Console.Error.WriteLine($"Brindlecove: {problem.ReplaceLineEndings(" ")}");

    /// <summary>A line of the log, where there is no file for it.</summary>
    public static void Echo(string line) => Console.Error.WriteLine(line);

    public static void EchoError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}
