/*
 * Covers what the client remembers about its player: cached replies, stamina, tips, red dots and
 * the stored login record. Most state hangs off the UserModel singleton, and time passes only as
 * client.Wait moves it, so the order of waits and calls decides each result. The storage tests
 * also read the data folder itself, to see what was written in plain text.
 */
using tallomir;

namespace Zelk.Client.Tests;

public class PlayerDataTests
{
    static UserModel User => UserModel.getInstance();

    [Fact]
    public Task A_cached_reply_is_renewed_but_keeps_its_lifetime_and_bytes() => Journey.Inside(client =>
    {
        User.setDataCache(84, 10, [1]);
        client.Wait(5);
        // The second call restarts the clock, but its lifetime of 99 and its bytes are ignored.
        // The entry is still there 10.9 seconds after this call and gone at 11.1, so it follows
        // the first lifetime of 10.
        User.setDataCache(84, 99, [2]);

        client.Wait(10.9);
        Assert.False(User.ExpiredTimeCache(84));
        Assert.Equal([1], User.getDataCache(84)!.data);

        client.Wait(0.2);
        Assert.True(User.ExpiredTimeCache(84));
        Assert.Null(User.getDataCache(84));
    });

    [Fact]
    public Task A_stamina_point_spent_after_a_long_rest_takes_its_full_time_to_return() => Journey.Inside(client =>
    {
        BombConstant.TIMEFIXSTAMINA = 6;
        var stamina = new UserStaminaModel { count = 20, max = 20 };
        // Stamina moves only when calculateTime is called, so each call here stands for one look
        // at it after a pause.
        int After(double seconds)
        {
            client.Wait(seconds);
            stamina.calculateTime();
            return stamina.count;
        }

        Assert.Equal(20, After(30));
        stamina.count = 17;

        // The rest at full stamina earns nothing towards the next point: 5.5 seconds after the
        // spending the count is still 17, and at 6.6 it is 18. One calculation adds one point at
        // most, so the 20 seconds that follow give 19.
        Assert.Equal([17, 17, 18, 19], new[] { After(0.5), After(5), After(1.1), After(20) });
        Assert.Equal(6, stamina.timeCountDown);
    });

    [Fact]
    public Task Tips_cycle_without_the_last_and_a_single_tip_repeats() => Journey.Inside(client =>
    {
        ServerTables.Send("tip", """[{"id": 1}, {"id": 2}, {"id": 3}]""");
        var tips = DatabaseModel.getInstance().dataTiptext;
        string[] Next(int count) => [.. Enumerable.Range(0, count).Select(_ => User.getTipGame())];

        Assert.Equal([tips[1].desc, tips[2].desc, tips[1].desc], Next(3));

        // With one tip left, leaving out the last would leave none, so that tip is given each
        // time.
        tips.Remove(2);
        tips.Remove(3);
        Assert.Equal([tips[1].desc, tips[1].desc], Next(2));
    });

    [Fact]
    public Task Red_dots_come_in_pairs() => Journey.Inside(client =>
    {
        // Read as (kind, value) pairs; the lone 7 at the end is ignored. Kinds 2 and 4 light up at
        // 1 and 3, while kind 6 works the other way round: lit at 0, dark at 90, which is kept as
        // a time.
        User.mNotify.ParseNotify([4, 3, 2, 1, 9, 1, 1, 2, 6, 0, 7]);
        Assert.Equal([2, 4, 6], Enumerable.Range(1, 9).Where(User.mNotify.GetStatusNotify));

        User.mNotify.ParseNotify([4, 0, 6, 90]);
        // Kind 2 is not in the second list and so stays lit.
        Assert.Equal([2], Enumerable.Range(1, 9).Where(User.mNotify.GetStatusNotify));
        Assert.Equal((3, 90), (User.countUnReadMail, MiniModel.Instance.mNotifyFreeEnergyModel.deltaTime));
    });

    [Fact]
    public Task A_room_kind_without_a_title_has_an_empty_one() => Journey.Inside(client => Assert.Equal(
        ["", "Thám hiểm", "", "Loạn chiến", ""],
        new[] { -1, 2, 4, 21, 23 }.Select(kind => new RoomModel { currTypePlay = kind }.getTitle())));

    [Fact]
    public Task The_login_record_comes_back_whole_and_its_secrets_are_in_no_file() => Journey.Inside(client =>
    {
        Assert.True(User.mSave is { username: "", password: "", udid: "new", language: "", autoLogin: 0 });
        var saved = new SaveData();
        // Reflection fills each instance field, so a new int or string field is covered without a
        // change here. A field of another type would make SetValue throw.
        foreach (var (index, field) in typeof(SaveData).GetFields().Where(field => !field.IsStatic).Index())
            field.SetValue(saved, field.FieldType == typeof(int) ? index : "my-" + field.Name);

        saved.save();
        // Drops the model in memory, so that mSave below has to come from storage.
        UserModel.Reset();

        Assert.Equivalent(saved, User.mSave);
        // Finding the username proves that StoredText really sees the saved record; without it the
        // next check could pass on an empty folder.
        Assert.Contains("my-username", StoredText());
        Assert.DoesNotMatch("my-password|my-sessionID", StoredText());
    });

    [Fact]
    public Task Plain_secrets_of_an_earlier_build_move_to_the_protected_store() => Journey.Inside(client =>
    {
        Settings.SetString("passwordGlobal", "old-password");
        Settings.SetString("sessionIdGlobal", "old-session");
        Settings.Save();

        // The first load finds the plain values and moves them; the second shows that they can be
        // read back from where they went.
        for (var load = 0; load < 2; load++)
        {
            Assert.True(SaveLoadPrefrenceData.getInstance().Load() is { password: "old-password", sessionID: "old-session" });
            Assert.DoesNotMatch("old-password|old-session", StoredText());
        }
    });

    static string StoredText() =>
        string.Concat(Directory.GetFiles(Stage.Current.Options.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
}
