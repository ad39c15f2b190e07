using Brindlecove.Desktop.Files;

namespace Brindlecove.Desktop.Tests.Files;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<LogEntry> _reports = [];

    [Fact]
    public void What_was_written_is_there_in_the_next_run_until_it_is_cleared()
    {
        const string Awkward = "{\"name\": \"Zoë\"}\n\\";
        Open().Write("state", Awkward);
        Open().Write("other", "2");
        Assert.Equal(Awkward, Open().Read("state"));

        Open().Clear();
        Assert.Null(Open().Read("state"));
        Assert.Empty(_reports);
    }

    [Fact]
    public void Every_unreadable_file_is_kept_aside()
    {
        string[] wrecks = ["{\"state\": \"cut sho", "", "null", "[1]"];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(_folder["store.json"], wreck);
            Open().Write("state", "fresh");
        }

        Assert.Equal(wrecks, Directory.GetFiles(_folder.Root, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal("fresh", Open().Read("state"));
        Assert.Equal(wrecks.Length, _reports.Count);
    }

    [Fact]
    public void A_write_that_fails_changes_nothing()
    {
        var store = Open();
        store.Write("state", "old");
        Directory.CreateDirectory(_folder["store.json.new"]);

        Assert.Throws<IOException>(() => store.Write("state", "new"));

        Assert.Equal("old", store.Read("state"));
        Assert.Equal("old", Open().Read("state"));
    }

    [Fact]
    public void A_store_whose_folder_cannot_be_made_reports_it_and_refuses_every_write()
    {
        File.WriteAllText(_folder["taken"], "a file where the folder should be");

        var store = new FileStore(_folder["taken/deeper"], _reports.Add);

        Assert.Equal(LogLevel.Error, Assert.Single(_reports).Level);
        Assert.Throws<IOException>(() => store.Write("state", "new"));
        Assert.Null(store.Read("state"));
    }

    [Fact]
    public void A_write_cut_short_leaves_no_draft_behind()
    {
        var store = Open();
        Directory.CreateDirectory(_folder["store.json"]);
        File.WriteAllText(_folder["store.json/inside"], "makes the old file a folder that cannot be replaced");

        Assert.Throws<IOException>(() => store.Write("state", "new"));

        Assert.False(File.Exists(_folder["store.json.new"]));
    }

    public void Dispose() => _folder.Dispose();

    private FileStore Open() => new(_folder.Root, _reports.Add);
}
