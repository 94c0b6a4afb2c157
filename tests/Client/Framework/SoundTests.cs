/*
 * Runs the sound manager inside a live client and checks how it pools players for effects and how
 * its one music source reacts to pausing and switching. WithSound prepares each test: it shows a
 * scene, instantiates the sound template, gives the node the manager's object name and then
 * fetches the manager. The tests act through the manager but judge by the node tree, where each
 * clip has a group named after it and the music source sits on the root.
 */
namespace Zelk.Client.Tests;

public sealed class SoundTests
{
    [Fact]
    public Task An_effect_has_at_most_five_players_which_are_reused_and_then_cleared() => WithSound((client, sound, root) =>
    {
        for (var i = 0; i < 6; i++)
            sound.playSFX("alert");
        var players = root.Require("VxClip_alert").Children;
        // Six plays leave five players, so the sixth call adds none.
        Assert.Equal(5, players.Count);

        // The looping play below has to find every player idle, otherwise the first would not be
        // the one reused.
        client.WaitUntil(() => players.All(player => !player.Active));
        sound.playSFX("alert", loop: true);
        Assert.Equal([true, false, false, false, false], players.Select(player => player.Active));
        Assert.Equal(2, client.Wait(5).All("VxClip_alert").Count);
        // The list is the group's live children, so the variable taken earlier shrinks from five
        // to two as well.
        Assert.Equal(2, players.Count);

        sound.onOffSFX();
        sound.playSFX("win");
        sound.stopSFX("alert");
        client.Frames(1);
        Assert.DoesNotContain(root.Children.SelectMany(group => group.Children), player => player.Active);
    });

    [Fact]
    public Task A_scene_change_leaves_each_effect_its_last_player_which_plays_on() => WithSound((client, sound, root) =>
    {
        client.Frames(1);
        sound.playSFX("alert");
        sound.playSFX("alert");
        // The loop is started last, so the Loop flag identifies the survivor as the newest player.
        sound.playSFX("alert", loop: true);

        client.Show(PopupTests.Backdrop, "Other").Frames(1);

        var last = Assert.Single(root.Require("VxClip_alert").Children).Require<AudioSource>();
        Assert.True(last is { IsPlaying: true, Loop: true });
    });

    [Fact]
    public Task Music_that_is_switched_off_keeps_its_track_and_the_switch_is_remembered() => WithSound((_, sound, root) =>
    {
        var music = root.Require<AudioSource>();
        sound.playMusic("background_0");
        sound.pauseMusic();
        sound.playMusic("background_0");
        // Pausing only silences the source, and asking for the same track again does not bring the
        // volume back.
        Assert.Equal((true, 0f), (music.IsPlaying, music.Volume));

        sound.onOffMusic();
        sound.playMusic("background_1");
        // The fresh manager reads 0 because the switch is stored outside the instance.
        Assert.Equal(("background_0", true, 0), (music.Clip?.Name, music.Mute, new VxSoundManager().isMusicOn));

        sound.onOffMusic();
        Assert.Equal((false, 1f), (music.Mute, music.Volume));
    });

    static Task WithSound(Action<Player, VxSoundManager, Node> test) => Journey.Inside(client =>
    {
        client.Show(PopupTests.Backdrop);
        var root = Templates.Require(VxSoundManager.TemplatePath).Instantiate();
        root.Name = VxSoundManager.ObjectName;
        test(client, VxSoundManager.getInstance(), root);
    });
}
