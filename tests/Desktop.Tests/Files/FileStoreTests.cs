/*
 * Tests FileStore on a real folder: what it keeps from one run to the next, and what it does when
 * its files are broken, blocked or cut short. Each call of Open makes a new store on the same
 * folder, as the next run of the game would, and the stores' reports gather in one list. Failures
 * are forced by putting a file or a folder where the store needs the other. The last test kills a
 * separate saving process again and again.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Brindlecove.Desktop.Files;
using Brindlecove.Game.Core.Saves;

namespace Brindlecove.Desktop.Tests.Files;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<LogEntry> _reports = [];

    [Fact]
    public void What_was_written_is_there_in_the_next_run_until_it_is_cleared()
    {
        // Quotes, a letter outside ASCII, a line break and a backslash come back unchanged only if
        // escaping and encoding are right both ways.
        const string Awkward = "{\"name\": \"Zoë\"}\n\\";
        Open().Write("state", Awkward);
        // Written by another store, which must keep the first key.
        Open().Write("other", "2");
        Assert.Equal(Awkward, Open().Read("state"));

        Open().Clear();
        Assert.Null(Open().Read("state"));
        Assert.Empty(_reports);
    }

    [Fact]
    public void Every_unreadable_file_is_kept_aside()
    {
        // The first two do not parse. The others are valid JSON, but not an object.
        string[] wrecks = ["{\"state\": \"cut sho", "", "null", "[1]"];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(_folder["store.json"], wreck);
            Open().Write("state", "fresh");
        }

        // Sorted by name, the files must come in the order they were set aside, so each needs a
        // name of its own that sorts after the earlier ones.
        Assert.Equal(wrecks, Directory.GetFiles(_folder.Root, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal("fresh", Open().Read("state"));
        Assert.Equal(wrecks.Length, _reports.Count);
    }

    [Fact]
    public void A_write_that_fails_changes_nothing()
    {
        var store = Open();
        store.Write("state", "old");
        // A folder at the draft's path makes the write fail before the real file is touched.
        Directory.CreateDirectory(_folder["store.json.new"]);

        Assert.Throws<IOException>(() => store.Write("state", "new"));

        // Asks the store that failed, then a new one: neither memory nor disk may have taken the
        // new value.
        Assert.Equal("old", store.Read("state"));
        Assert.Equal("old", Open().Read("state"));
    }

    [Fact]
    public void A_store_whose_folder_cannot_be_made_reports_it_and_refuses_every_write()
    {
        File.WriteAllText(_folder["taken"], "a file where the folder should be");

        var store = new FileStore(_folder["taken/deeper"], _reports.Add);

        // The report comes from the constructor, before any write.
        Assert.Equal(LogLevel.Error, Assert.Single(_reports).Level);
        Assert.Throws<IOException>(() => store.Write("state", "new"));
        Assert.Null(store.Read("state"));
    }

    [Fact]
    public void A_write_cut_short_leaves_no_draft_behind()
    {
        var store = Open();
        // Made after the store is opened. The draft can then be written, but cannot take the place
        // of a folder that has something in it.
        Directory.CreateDirectory(_folder["store.json"]);
        File.WriteAllText(_folder["store.json/inside"], "makes the old file a folder that cannot be replaced");

        Assert.Throws<IOException>(() => store.Write("state", "new"));

        Assert.False(File.Exists(_folder["store.json.new"]));
    }

    /// <summary>A hundred kills take twenty to thirty seconds.</summary>
    [Fact]
    public void A_game_killed_while_it_saves_leaves_the_old_record_or_the_new()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("STORE_KILLS") ?? "100", CultureInfo.InvariantCulture);
        // The fixed seed repeats the waits, though not the exact point in a save at which each
        // kill falls.
        var moments = new Random(1);
        var (saved, drafts) = (0, 0);
        // Gives the first saver a record to load, whose count is 0.
        Open().Write(SaveManager.GameStateSaveKey, SaveText.Write(new GameState()));

        for (var kill = 0; kill < kills; kill++)
        {
            using var saver = new Process
            {
                StartInfo = new(
                    "dotnet",
                    [Path.Combine(AppContext.BaseDirectory, "Brindlecove.SaveChurn.dll"), _folder.Root]
                )
                {
                    RedirectStandardOutput = true,
                },
            };
            saver.Start();
            // The saver first prints the count it has loaded. Waiting for that line also makes
            // sure that it is running before the kill is timed.
            Assert.Equal($"{saved}", saver.StandardOutput.ReadLine());
            Thread.Sleep(moments.Next(100));
            saver.Kill();
            saver.WaitForExit();

            // A number that was being printed as the blow fell has no line end yet.
            var confirmed = saver
                .StandardOutput.ReadToEnd()
                .Split('\n')
                .SkipLast(1)
                .Select(int.Parse)
                .LastOrDefault(saved);
            // Of 100 kills at least 25 must leave a draft, or too few have struck during a write
            // to prove anything.
            drafts += File.Exists(_folder["store.json.new"]) ? 1 : 0;
            var record = Open().Read(SaveManager.GameStateSaveKey);
            Assert.Empty(_reports);
            Assert.NotNull(record);
            saved = SaveText.Read<GameState>(record).MapsState.GetOrCreate("Yard").OpenCount;
            // The kill may fall after a save but before its number is printed: with 41 confirmed,
            // the record may hold 41 or 42.
            Assert.InRange(saved, confirmed, confirmed + 1);
        }

        // Most of the loop is spent writing, so that most kills come in the middle of a write.
        Assert.InRange(drafts, kills / 4, kills);
    }

    public void Dispose() => _folder.Dispose();

    private FileStore Open() => new(_folder.Root, _reports.Add);
}
