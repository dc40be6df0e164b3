/*
 * Checks that records and settings survive damaged files, a full disk and failed reads. Most tests
 * run on a storage whose files are set by hand and whose faults are switched on and off; two use a
 * real temporary folder. A new DataFiles on the same storage plays the part of a new start, so
 * what it loads comes from the stored files and not from memory. Beside a file lie its spare copy
 * (.bak), what was set aside as damaged (.damaged-1) and, during a write, the new text (.tmp).
 */
namespace Veldrun.Tests;

public class StorageTests
{
    private const string Name = "score.json";

    private readonly FaultyStorage storage = new();
    private readonly MemoryLog log = new();

    [Theory]
    [InlineData("")]
    [InlineData("{\"points\":")]
    [InlineData("\0\0\0")]
    [InlineData("null")]
    [InlineData("{\"points\":\"many\"}")]
    public void A_damaged_file_is_kept_and_the_last_good_copy_takes_its_place(string damaged)
    {
        // The second save turns 1 into the spare copy, so 1 is what can be recovered once the file
        // with 2 is damaged.
        SaveEach(1, 2);
        storage.Files[Name] = damaged;

        Assert.Equal(1, LoadAnew());
        Assert.Equal(damaged, storage.Files[Name + ".damaged-1"]);
        Assert.Contains(log.Lines, line => line.Contains("last good copy"));

        // The first start must have put the good copy back in place, or the second would find the
        // damage again and log it.
        log.Lines.Clear();
        Assert.Equal(1, LoadAnew());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Without_a_good_copy_it_starts_afresh_and_no_damaged_file_overwrites_another()
    {
        (storage.Files[Name], storage.Files[Name + ".bak"], storage.Files[Name + ".damaged-1"]) = ("new", "spare", "old");

        // None of the three texts is valid JSON, so neither the file nor its spare can be loaded.
        // The name .damaged-1 is already taken, and the two saves that follow would push out
        // whatever was not set aside under another name.
        Assert.Null(LoadAnew());
        SaveEach(1, 2);

        Assert.All(["new", "spare", "old"], text => Assert.Contains(text, storage.Files.Values));
    }

    [Fact]
    public void A_record_that_repairs_itself_is_stored_repaired_and_the_log_names_the_field()
    {
        storage.Files[Name] = """{"points":-5}""";

        Assert.Equal(0, LoadAnew());

        Assert.Equal("""{"points":0}""", storage.Files[Name]);
        Assert.Equal("""{"points":-5}""", storage.Files[Name + ".damaged-1"]);
        Assert.Contains(log.Lines, line => line.Contains("points"));
    }

    [Fact]
    public void On_a_full_disk_the_run_keeps_its_changes_and_writes_them_once_there_is_room()
    {
        SaveEach(1);
        // This one instance is kept throughout, because it alone holds the changes that could not
        // be written; LoadAnew sees only the stored 1.
        var files = Open();
        storage.Full = true;

        files.Save(Name, new Score { points = 2 });
        files.Save(Name, new Score { points = 3 });
        Assert.Equal(3, files.Load<Score>(Name)!.points);
        Assert.Equal(1, LoadAnew());
        // Two saves have failed by now, yet the log holds a single line.
        Assert.Single(log.Lines);

        storage.Full = false;
        files.Save(Name, new Score { points = 4 });
        Assert.Equal(4, LoadAnew());
    }

    [Fact]
    public void A_damaged_file_on_a_full_disk_is_still_recovered_at_the_next_start()
    {
        SaveEach(1, 2);
        storage.Files[Name] = "damaged";

        storage.Full = true;
        // The recovery cannot be stored while the disk is full, so the spare copy must come
        // through this start intact for the next one to use.
        Assert.Equal(1, LoadAnew());
        storage.Full = false;
        Assert.Equal(1, LoadAnew());
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_never_written_over()
    {
        SaveEach(1);
        var files = Open();

        storage.Unreadable = true;
        // The load gives null, as it does when there is nothing to load, but the instance must
        // remember the failure: the save below would otherwise replace the stored 1 with a new
        // score of 0.
        Assert.Null(files.Load<Score>(Name));
        storage.Unreadable = false;
        files.Save(Name, new Score());

        Assert.Equal(1, LoadAnew());
    }

    [Fact]
    public void On_disk_a_failed_write_leaves_the_file_and_a_damaged_one_is_kept_byte_for_byte()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-");
        try
        {
            var disk = new DiskStorage(Path.Combine(folder.FullName, "not yet made"));
            var files = new DataFiles(disk, log);
            files.Save(Name, new Score { points = 1 });
            files.Save(Name, new Score { points = 2 });

            // A folder that bears the name of the temporary file makes the next write fail. The
            // file then still holds 2 and the spare 1, which the two loads below rely on.
            var obstacle = Directory.CreateDirectory(disk.PathOf(Name + ".tmp"));
            files.Save(Name, new Score { points = 3 });
            obstacle.Delete();
            Assert.Equal(2, new DataFiles(disk, log).Load<Score>(Name)!.points);

            // These bytes are not valid UTF-8, so a copy made by way of a string would not match
            // them.
            byte[] garbage = [0x80, 0xC0, 0, 7];
            File.WriteAllBytes(disk.PathOf(Name), garbage);
            Assert.Equal(1, new DataFiles(disk, log).Load<Score>(Name)!.points);
            Assert.Equal(garbage, File.ReadAllBytes(disk.PathOf(Name + ".damaged-1")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void On_disk_a_write_is_on_the_disk_before_it_takes_the_old_place_and_the_folder_is_synced_after()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-");
        try
        {
            // Each entry names what was synced and shows the texts of the file and of its
            // temporary file at that moment.
            List<string> synced = [];
            var disk = new DiskStorage(folder.FullName)
            {
                Synced = path => synced.Add($"{Path.GetFileName(path)}: {Text(Name)}, {Text(Name + ".tmp")}"),
            };
            disk.Write(Name, "old");
            synced.Clear();

            disk.Write(Name, "new", keepOldAs: Name + ".bak");

            // At the first sync the new text is only in the temporary file; at the second it has
            // taken the old place and the temporary file is gone, hence the empty end.
            string[] order = [$"{Name}.tmp: old, new", $"{folder.Name}: new, "];
            // The sync of the folder is expected on Linux only; elsewhere the first entry stands
            // alone.
            Assert.Equal(OperatingSystem.IsLinux() ? order : order[..1], synced);
            Assert.Equal("old", Text(Name + ".bak"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        string Text(string name) => Path.Combine(folder.FullName, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
    }

    [Fact]
    public void Settings_of_every_kind_are_read_back_and_written_only_when_changed()
    {
        var settings = new SettingsStore(Open());
        settings.SetString("name", "小明 \"quoted\"");
        settings.SetFloat("volume", 0.015f);
        settings.SetFlag("mute", true);
        settings.SetRecord("best", new Score { points = 7 });
        settings.Save();

        settings = new SettingsStore(Open());
        Assert.Equal("小明 \"quoted\"", settings.GetString("name"));
        Assert.Equal((0.015f, true), (settings.GetFloat("volume"), settings.GetFlag("mute")));
        Assert.Equal(7, settings.GetRecord<Score>("best")!.points);

        // The flag is true already, so this Save must write nothing; the one write counted is that
        // of the first Save, which stored all four settings together.
        settings.SetFlag("mute", true);
        settings.Save();
        Assert.Equal(1, storage.Writes);
    }

    [Theory]
    [InlineData("\"loud\"")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("-1")]
    [InlineData("1e999")]
    public void A_setting_that_cannot_be_reads_as_its_default_and_is_kept_aside(string value)
    {
        // The value goes into the JSON as it stands. -1 is a good number but lies below the
        // minimum of 0, and 1e999 is too large for a float; "other" shows that its neighbours are
        // still read.
        storage.Files[SettingsStore.FileName] = $$"""{"volume":{{value}},"other":3}""";
        var settings = new SettingsStore(Open());

        Assert.Equal(0.5f, settings.GetFloat("volume", 0.5f, min: 0, max: 1));
        Assert.Equal(3, settings.GetInt("other"));
        Assert.Contains("volume.damaged-1", storage.Files.Keys);
    }

    private DataFiles Open() => new(storage, log);

    private int? LoadAnew() => Open().Load<Score>(Name)?.points;

    private void SaveEach(params int[] scores)
    {
        foreach (var points in scores) Open().Save(Name, new Score { points = points });
    }

    private sealed class Score : IRepairable
    {
        public int points;

        public void Repair() => points = Math.Max(points, 0);
    }
}
