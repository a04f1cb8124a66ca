/*
 * Tests how the save file survives damage, failed writes and deletion, using real files in a
 * temporary folder. Save opens a store, sets one name and flushes it; Open makes a new store each
 * time, so what it returns has been read from disk. Failures are provoked by putting a folder
 * where the store wants to write a file.
 */
using Harbourline.Desktop.Storage;

namespace Harbourline.Tests.Desktop;

public sealed class SaveFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly List<LogEntry> _log = [];

    [Fact]
    public void Damaged_files_are_kept_side_by_side_and_the_previous_generation_takes_over()
    {
        Save("first");
        Save("سلمى");
        Save("third");

        foreach (var damage in new[] { "{\"Name\": \"thi", "nonsense" })
        {
            File.WriteAllText(PathOf("save.json"), damage);
            // After three saves the previous file holds the second name. It must survive the first
            // recovery, because the second round reads it again.
            Assert.Equal("سلمى", Open().GetString("Name", ""));
        }

        Assert.Equal("{\"Name\": \"thi", File.ReadAllText(PathOf("save.damaged-1.json")));
        Assert.Equal("nonsense", File.ReadAllText(PathOf("save.damaged-2.json")));
    }

    [Fact]
    public void A_failed_flush_is_logged_and_leaves_the_last_save_for_a_later_one_to_replace()
    {
        Save("first");
        // The new content is first written under this name, so a folder here stops the flush
        // before it touches the save.
        var obstacle = Directory.CreateDirectory(PathOf("save.json.tmp"));

        var store = Save("second");
        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);
        Assert.Equal("first", Open().GetString("Name", ""));

        obstacle.Delete();
        // The store still holds the second name after the failure, so flushing again is enough.
        store.Flush();
        Assert.Equal("second", Open().GetString("Name", ""));
    }

    [Fact]
    public void A_flush_that_fails_halfway_leaves_no_half_written_file()
    {
        Save("first");
        Save("second");
        File.Delete(PathOf("save.previous.json"));
        // The flush now gets as far as its temporary file and fails when it has to replace the
        // previous generation.
        Directory.CreateDirectory(PathOf("save.previous.json"));

        Save("third");

        // The third name is lost, but the save it was to replace must be whole.
        Assert.Equal("second", Open().GetString("Name", ""));
        Assert.False(File.Exists(PathOf("save.json.tmp")));
    }

    [Fact]
    public void Deleting_takes_both_generations()
    {
        Save("first");
        Save("second").DeleteAll();

        Assert.Empty(_folder.GetFiles());
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private string PathOf(string file) => Path.Combine(_folder.FullName, file);

    private SaveFile Open()
    {
        var log = new Log();
        // Attached before Load, so that entries from reading the files are caught as well.
        log.Written += _log.Add;
        var store = new SaveFile(_folder.FullName, log);
        store.Load();
        store.Accept();
        return store;
    }

    private SaveFile Save(string name)
    {
        var store = Open();
        store.SetString("Name", name);
        store.Flush();
        return store;
    }
}
