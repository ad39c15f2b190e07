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

    public void Dispose() => _folder.Dispose();

    private FileStore Open() => new(_folder.Root, _reports.Add);
}
