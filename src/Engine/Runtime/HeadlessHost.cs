using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Storage;
using Brindlecove.Engine.Widgets;

namespace Brindlecove.Engine.Runtime;

/// <summary>
/// Runs a game without a window, for tests and benchmarks: the same frames on a manual clock, with a seeded random
/// source and a store in memory. An error that is logged and was not expected is thrown at the end of its frame.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _unexpected = [];
    private readonly Dictionary<string, bool> _wasSeen = [];
    private readonly Painter? _painter;

    /// <summary>Starts the given game, or else an empty scene.</summary>
    public HeadlessHost(GameDefinition? game = null, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Clock = options.Clock;
        foreach (var text in options.ExpectedErrors)
            ExpectError(text);

        var platform = new Platform
        {
            Store = options.Store,
            Clock = Clock,
            RandomSeed = options.RandomSeed,
            WriteLog = Record,
            DrawToTexture = options.DrawToTexture,
        };

        // A test that failed before it could dispose of its host must not take the next one with it.
        Application.End();
        Application.Start(game ?? new GameDefinition { Scenes = [new("Empty", _ => { })] }, platform, options.Scene);
        if (options.DrawToTexture is not null)
            _painter = new Painter();
    }

    public ManualClock Clock { get; }

    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>Lets errors with this text in them pass from now on. At least one must come before the end.</summary>
    public void ExpectError(string text) => _wasSeen.TryAdd(text, false);

    public void Frame(float seconds = Time.Step)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.Frame(seconds);

        // As a window does before it draws, so that pictures are asked for and taken as they would be there.
        if (_painter is not null)
        {
            _painter.PaintDisplay();
            Snapshot.TakeNext();
        }
        ThrowUnexpected();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Time.Step));

    /// <summary>Returns how many seconds it took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Time.Step > within)
                throw new TimeoutException(FormattableString.Invariant($"Not true within {within} s: {text}"));
            Frame();
        }
        return frames * Time.Step;
    }

    public void Dispose()
    {
        Application.End();
        ThrowUnexpected();
        if (_wasSeen.FirstOrDefault(expected => !expected.Value).Key is { } missing)
            throw new InvalidOperationException($"An expected error was never logged: {missing}");
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level != LogLevel.Error)
            return;

        if (_wasSeen.Keys.FirstOrDefault(entry.Message.Contains) is { } expected)
            _wasSeen[expected] = true;
        else
            _unexpected.Add(entry);
    }

    private void ThrowUnexpected()
    {
        if (_unexpected.Count == 0)
            return;
        var report = string.Join(Environment.NewLine, _unexpected.Distinct().Take(5));
        _unexpected.Clear();
        _wasSeen.Clear();
        throw new InvalidOperationException($"The game logged an error.{Environment.NewLine}{report}");
    }
}

public sealed record HeadlessOptions
{
    public string? Scene { get; init; }
    public IKeyValueStore Store { get; init; } = new MemoryStore();
    public ManualClock Clock { get; init; } = new();
    public int RandomSeed { get; init; } = 1;

    /// <summary>
    /// Hears of each picture that a window would have been asked to draw. With it, each frame's widgets are painted as
    /// in a window, which asks for the pictures that they show.
    /// </summary>
    public Action<Camera, CameraTexture>? DrawToTexture { get; init; }

    /// <summary>For errors that come during the start, too early for <see cref="HeadlessHost.ExpectError"/>.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}

public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
