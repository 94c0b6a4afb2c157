/*
 * Checks what outlives a stage on disk: settings, the device id and protected values. The tests
 * write through static calls, then replace the stage by Restart, which opens a second one on the
 * first one's folder, and read back through the same calls.
 */
namespace Zelk.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestStage first = new();

    public void Dispose() => first.Dispose();

    [Fact]
    public void Settings_and_the_device_id_survive_a_restart_and_keep_their_kinds()
    {
        var id = Device.Id;
        Settings.SetInt("Music", 0);
        Settings.SetString("name", "12");
        Settings.SetInt("gone", 1);
        Settings.Delete("gone");

        // Nothing has called Save, so the values must reach the disk by the time the first stage
        // is disposed.
        using var second = Restart();

        Assert.Equal((0, "12", id), (Settings.GetInt("Music", 1), Settings.GetString("name"), Device.Id));
        Assert.Equal((-1, "none"), (Settings.GetInt("name", -1), Settings.GetString("Music", "none")));
        Assert.False(Settings.Has("gone"));
    }

    [Theory]
    [InlineData("""{ "Music": 0, "na""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_settings_file_is_set_aside_beside_earlier_ones(string damaged)
    {
        var path = Path.Combine(first.Folder, "settings.json");
        File.WriteAllText(path + ".damaged-1", "earlier");
        File.WriteAllText(path, damaged);

        // The file was damaged after the stage was built, so this first read has to be what loads
        // it and falls back to the default.
        Assert.Equal(1, Settings.GetInt("Music", 1));
        Settings.SetInt("SFX", 0);
        Settings.Save();

        // Sorted by name, the fresh file comes first, then the earlier damaged one, untouched,
        // then the new one under the next free number.
        Assert.Equal(["""{"SFX":0}""", "earlier", damaged], Directory.GetFiles(first.Folder).Order().Select(File.ReadAllText));
        Assert.Single(first.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_secret_survives_a_restart_is_nowhere_in_the_clear_and_is_gone_with_its_keys()
    {
        ProtectedStore.Set("password", "hunter2!");
        using (Restart())
            Assert.Equal(("hunter2!", null), (ProtectedStore.Get("password"), ProtectedStore.Get("other")));

        var files = Directory.GetFiles(first.Folder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("hunter2"));

        Directory.Delete(Path.Combine(first.Folder, "keys"), recursive: true);
        using (Restart())
            Assert.Null(ProtectedStore.Get("password"));
    }

    TestStage Restart()
    {
        // Only the inner stage is disposed, since disposing the TestStage would delete the folder.
        // It is disposed again at the end of the test, so Stage must bear repeated disposal.
        first.Stage.Dispose();
        return new TestStage(options => options with { DataFolder = first.Folder });
    }
}
