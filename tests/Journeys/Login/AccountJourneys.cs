/*
 * Follows accounts through the login screen: guests, linking, lockouts, refused answers,
 * remembered passwords, password recovery and registration. The journeys drive a client, then
 * compare what it stored, through Stored, with what the server was asked or answered. Restarting
 * the client is what separates things saved from things merely held in memory. Some journeys also
 * call the login server directly over HTTP to play a stranger, and these calls are waited for, so
 * their effect is in place before the client acts.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>Guests, wrong and forgotten passwords, and what the game remembers of them.</summary>
public class AccountJourneys
{
    const string Reminder = "Bạn đang dùng tài khoản chơi ngay";

    [Fact]
    public Task A_guest_is_reminded_from_the_second_login_on_and_links_a_name_to_the_same_account() => Journey.Run(world =>
    {
        var guest = world.Launch("guest").SkipIntro().Click("Button_Guest").WaitForAnswers().WaitFor("PanelStart").Wait(1);
        Assert.False(guest.SeesText(Reminder));
        // The id is the proof used at the end: logging in elsewhere by the linked name must give
        // the same one.
        var id = guest.Click("Button_Start").WaitFor("PopupSelectCharacter").Read(() => UserModel.getInstance().userId);

        // Closing the reminder only puts it off, so it returns at the next start; agreeing leads
        // to the form that links a name.
        guest.Restart().SkipIntro().WaitForText(Reminder).ClickText("Đóng");
        guest.Restart().SkipIntro().WaitForText(Reminder).ClickText("Đồng ý").WaitUntilGone("PopupConfirm").Photograph("login/link");
        guest.SendForm("BeNa", "bom123").WaitUntilGone("PanelForm");
        // The linked name is stored in lower case, "BeNa" as "bena", beside the guest name, which
        // is kept.
        Assert.Equal(($"guest_{id}", "bena", "bom123"), Stored(guest));

        guest.Restart().SkipIntro().Wait(1);
        Assert.False(guest.SeesText(Reminder));

        var elsewhere = world.Launch("elsewhere").SkipIntro().Click("Button_Login").SendForm("bena", "bom123");
        Assert.Equal(id, elsewhere.Click("Button_Start").WaitFor("PopupSelectCharacter").Read(() => UserModel.getInstance().userId));
    });

    [Fact]
    public Task A_guest_turned_away_for_too_many_new_guests_is_told_so_and_gets_in_later() => Journey.Run(world =>
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The checksum is the MD5 of the hex MD5 of udid and salt joined: "new" and "7" give
        // "new7", the same values as in the address below.
        var checksum = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData("new7"u8)))));
        // These calls use up the whole hourly allowance, so the client's own request is the first
        // one over it.
        for (var made = 0; made < LoginApi.GuestsPerHour; made++)
            http.GetStringAsync($"http://{Ports.Host}:{world.Server.RealPort(Ports.Gate)}/loginInstant?udid=new&salt=7&checksum={checksum}").GetAwaiter().GetResult();

        var guest = world.Launch("guest").SkipIntro().Click("Button_Guest").WaitForText("quá nhiều tài khoản chơi ngay");
        guest.Wait(0.6).Photograph("login/too-many-guests").ClickText("Đóng");

        // After an hour on the world's clock the allowance is free again, and the same button
        // works.
        world.Clock.Advance(TimeSpan.FromHours(1));
        guest.Click("Button_Guest").WaitForAnswers().WaitFor("PanelStart");
    });

    [Fact]
    public Task A_name_shut_by_a_stranger_still_lets_its_owner_in_from_its_own_game() => Journey.Run(world =>
    {
        // The owner logs in from this client before the strikes begin, so the server has already
        // seen the name used from it.
        var mai = AtStartScreen(world).Click("Button_Logout");
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var login = $"http://{Ports.Host}:{world.Server.RealPort(Ports.Gate)}/login?username=mai0&os=WEB&password=";
        for (var strike = 0; strike < Accounts.MaxStrikes; strike++)
            http.GetStringAsync(login + "wrong1").GetAwaiter().GetResult();
        // The strikes shut the name for the stranger: even the right password is now answered with
        // a wait of five minutes. The owner then gets in without the clock being moved.
        Assert.Contains("5 phút", http.GetStringAsync(login + Controls.Password).GetAwaiter().GetResult(), StringComparison.Ordinal);

        mai.Click("Button_Login").SendForm("mai0", Controls.Password).WaitFor("PanelStart");
    });

    [Fact]
    public Task A_refused_or_unreadable_answer_keeps_the_stored_login() => Journey.Run(world =>
    {
        var mai = AtStartScreen(world).Click("Button_Logout").Click("Button_Login").SendForm("mai0", "wrong1");
        mai.WaitForText("Sai tên đăng nhập hoặc mật khẩu").Wait(0.6).Photograph("login/wrong-password").ClickText("Đóng");

        // This answer carries another username but no success, and that name must not replace the
        // stored one.
        world.Controls.AnswerWeb("login", WebAnswer.Json(new { desc = "No status", username = "other" }));
        mai.SendForm("other", "other1").WaitForText("No status").ClickText("Đóng");
        mai.Click("Switch/Text").SendForm("mai0", "taken1").WaitForText("đã có người dùng");

        // Reading after a restart shows what was really saved: none of the three failed attempts
        // touched it.
        Assert.Equal(("mai0", "", Controls.Password), Stored(mai.Restart().SkipIntro()));
    });

    [Fact]
    public Task An_unticked_remember_me_keeps_the_password_only_until_the_game_ends() => Journey.Run(world =>
    {
        var mai = world.Launch("mai").SkipIntro();
        mai.Account = world.Controls.CreatePlayer("mai");
        mai.Click("Button_Login").Click("Remember").SendForm("mai0", Controls.Password).WaitFor("PanelStart");
        // Loading the login scene again keeps the game running, so the password is still there;
        // the restart below is what drops it.
        mai.Do(() => Scenes.Load(LoginScene.SceneName)).Frames(1).SkipIntro();
        Assert.Equal(("mai0", "", Controls.Password), Stored(mai));

        mai.Restart().SkipIntro().Click("Button_Login");
        Assert.Equal(("mai0", "", ""), Stored(mai));
        Assert.Equal(("", "check_off"), (mai.Text("InputFieldUserName"), mai.Image("Tick").Sprite!.Name));
        // One login call in total means that neither the reload nor the restart logged in by
        // itself.
        Assert.Single(world.Controls.WebCalls, call => call.Path == "login");
    });

    [Fact]
    public Task A_forgotten_password_is_replaced_with_the_code_from_the_outbox() => Journey.Run(world =>
    {
        world.Controls.CreatePlayer("mai");
        var mai = world.Launch("mai").SkipIntro().Click("Scroll1/Link").Click("Send").WaitForText("Nhập tên đăng nhập hoặc email");
        // A name without an account is answered as one with an account is, so that the answer does not tell which names exist.
        mai.Fill("ForgotName", "a\"b\\").Click("Send").WaitForText("Nếu tên này có tài khoản").Photograph("login/forgot-name");
        var outbox = Path.Combine(world.Folder, ".server", Outbox.FileName);
        Assert.False(File.Exists(outbox));

        mai.Restart().SkipIntro().Click("Scroll1/Link");
        world.Controls.AnswerWeb("api/account/forgot", WebAnswer.Json(new { message = "Crashed" }, 500));
        // The client shows its own message, not the server's "Crashed". The spaces around the name
        // are trimmed, as the last request body shows.
        mai.Fill("ForgotName", " mai0 ").Click("Send").WaitForText("Không gửi được, thử lại sau nhé");
        world.Controls.Restore();
        // Reopening the closed popup lands on the code step again, so a player who went to look
        // for the code can carry on.
        mai.Click("Send").WaitFor("ForgotCode").Click("PortForgot/Close").Click("Scroll1/Link").Click("Resend").WaitForText("Đổi mật khẩu");

        mai.Fill("ForgotCode", "12345").Click("Send").WaitForText("Mã gồm 6 chữ số");
        // The newest line is taken because Resend may have added one; its last six digits are the
        // code.
        var code = Regex.Match(File.ReadLines(outbox).Last(), @"\d{6}$").Value;
        // A password longer than the login takes would lock the player out: the field stops at the longest that it takes.
        var longest = new string('n', 25);
        mai.Fill("ForgotCode", code).Fill("ForgotPass", "new").Click("Send").WaitForText("Mật khẩu mới dài 4 đến 25 ký tự");
        // The 26th letter is cut off by the field, so the complaint is about the empty second
        // password and not about the length.
        mai.Fill("ForgotPass", longest + "n").Click("Send").WaitForText("Hai mật khẩu không giống nhau");
        mai.Fill("ForgotAgain", longest).Click("Send").WaitForText("Đã đổi mật khẩu cho tài khoản mai0.").Photograph("login/forgot-code");
        var body = Encoding.UTF8.GetString(world.Controls.WebCalls[^1].Body);
        Assert.Equal($$"""{"name":"mai0","code":"{{code}}","password":"{{longest}}"}""", body);

        mai.WaitUntilGone("PortForgot", seconds: 2.5).Click("Button_Login");
        Assert.Equal("mai0", mai.Text("InputFieldUserName"));
        mai.Fill("InputFieldPassWord", longest).Press(Key.Return).WaitFor("PanelStart");
    });

    [Fact]
    public Task The_full_registration_asks_for_details_and_checks_the_age() => Journey.Run(world =>
    {
        // The answer is amended before the launch, so that the client already has the full form
        // when Register is clicked.
        world.Controls.AmendWeb("submitting", answer => answer["registerFull"] = true);
        var mai = world.Launch("mai").SkipIntro().Click("Button_Register").Wheel("PanelDki", -20).Wait(1).Photograph("login/register-full");

        // The cases are a date that is too short, a day that is no number, a day of zero, and a
        // player who is too young. 31/12/2012 passes further down, so the age limit falls between
        // it and 01/02/2013.
        foreach (var (birth, complaint) in new[]
        {
            ("1/2/2000", "dd/mm/yyyy"), ("xx/02/2000", "không hợp lệ"), ("00/02/2000", "không hợp lệ"), ("01/02/2013", "chưa đủ 14 tuổi"),
        })
        {
            Assert.False(mai.Fill("InputFieldBirth", birth).Read(() => Node.FindFirst<LoginScene>()!.check14Age()));
            Assert.Contains(complaint, string.Concat(mai.Find("PopupNotify").GetAllInChildren<Label>().Select(label => label.Text)));
            // The popup's last button closes it, and it must be gone before the next date, or the
            // old complaint could be read again.
            mai.Click(mai.Find("PopupNotify").GetAllInChildren<Button>()[^1].Node.Path).WaitUntilGone("PopupNotify");
        }

        Assert.True(mai.SeesText("Ngày sinh người giám hộ"));
        Assert.True(mai.Fill("InputFieldBirth", "31/12/2012").Read(() => Node.FindFirst<LoginScene>()!.check14Age()));
    });

    /// <summary>
    /// Creates the account and logs in to the start screen, which leaves mai0 and its password
    /// stored in the client.
    /// </summary>
    internal static Player AtStartScreen(World world)
    {
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai");
        return mai.SkipIntro().LogIn();
    }

    /// <summary>
    /// Read runs this inside the given player's client, so the save is that player's own even when
    /// several clients are open.
    /// </summary>
    static (string Name, string Link, string Password) Stored(Player player) => player.Read(() =>
    {
        var save = UserModel.getInstance().mSave;
        return (save.username, save.usernameLink, save.password);
    });
}
