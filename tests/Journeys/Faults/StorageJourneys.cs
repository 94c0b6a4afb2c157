using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>A data folder that refuses to be written, and a game killed in the middle of a save.</summary>
public class StorageJourneys
{
    const string CannotSave = "Không lưu được dữ liệu trên máy này";

    // Whoever owns the files may write anywhere, so the refusals are made of what is refused to everybody: a folder where a
    // file should be, or a file where the data folder should be.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_data_folder_that_refuses_writes_gives_one_message_and_the_game_goes_on(bool noFolderAtAll) => Journey.Run(world =>
    {
        var mai = world.Launch("mai", player =>
        {
            if (noFolderAtAll)
            {
                File.WriteAllText(player.DataFolder, "");
                return;
            }

            Directory.CreateDirectory(Path.Combine(player.DataFolder, "settings.json"));
            Directory.CreateDirectory(Path.Combine(player.DataFolder, "protected.json"));
        });
        mai.Account = world.Controls.CreatePlayer("mai");
        mai.SkipIntro().LogIn().WaitForText(CannotSave).Wait(0.6).Photograph("faults/cannot-save").ClickText("Đóng");

        mai.Click("Button_Start").WaitForCurtain(Road.Lobby).Do(() => Settings.Save());
        Assert.False(mai.SeesText(CannotSave));
        Assert.True(world.Log.Contains("Cannot save"));
    });

    [Fact]
    public Task A_game_killed_while_it_saves_finds_its_settings_and_its_login() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Do(() =>
        {
            Settings.SetInt("Music", 0);
            Settings.Save();
        });
        mai.Kill();

        // A killed save leaves its draft behind, beside the file that it was to replace.
        foreach (var file in new[] { "settings.json", "protected.json" })
            File.WriteAllText(Path.Combine(mai.DataFolder, $"{file}.0123456789abcdef0123456789abcdef.tmp"), """{"Music":1,"us""");

        mai.Restart().SkipIntro().WaitFor("PanelStart");
        Assert.Equal((0, "mai0", Controls.Password),
            mai.Read(() => (Settings.GetInt("Music", 1), UserModel.getInstance().mSave.username, UserModel.getInstance().mSave.password)));
        mai.Click("Button_Start").WaitForCurtain(Road.Lobby);
    });
}
