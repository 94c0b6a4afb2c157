/*
 * Checks rules that need no scene: masking, reading and validating for the account's e-mail, the
 * new password's characters, the win rate, and which links may be opened. Most are pure functions,
 * called with a row of inputs and compared with the exact result. The e-mail rules form a chain:
 * AccountEmail.Read turns the server's text into a State, and EmailPopup.StepOf picks the popup's
 * step from it. Only the link test runs inside a client, because it also looks at the log and the
 * opened links.
 */
using Port.UI;

namespace Zelk.Client.Tests;

/// <summary>The rules behind the account's e-mail and password, and the profile's record.</summary>
public sealed class ProfileRuleTests
{
    /// <summary>
    /// A name of one letter is hidden entirely, as showing it would give away the whole name. The
    /// first at sign ends the name, and a text without one comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("no-at-sign", "no-at-sign")]
    [InlineData("m@x.org", "***@x.org")]
    [InlineData("mi@x.org", "m***@x.org")]
    [InlineData("mai@a@b.org", "m***@a@b.org")]
    public void An_address_keeps_only_its_first_letter_before_the_at_sign(string email, string shown) =>
        Assert.Equal(shown, AccountEmail.Mask(email));

    /// <summary>
    /// A status of 0 counts as success just like a missing one. Mail is on unless "on" says 0: a
    /// missing or empty value leaves it on, and an empty "verified" is no state.
    /// </summary>
    [Theory]
    [InlineData("""{"verified":0,"email":"a@b.cd"}""", true, true, true)]
    [InlineData("""{"status":0}""", true, false, true)]
    [InlineData("""{"status":3,"verified":1,"on":0}""", false, true, false)]
    [InlineData("""{"verified":"","on":""}""", true, false, true)]
    public void An_answer_is_a_success_without_a_status_and_a_state_only_with_verified(string text, bool ok, bool hasState, bool mailOn)
    {
        var state = AccountEmail.Read(text);
        Assert.Equal((ok, hasState, mailOn), (state.Ok, state.HasState, state.MailOn));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>busy</html>")]
    [InlineData("""{"status":1}""")]
    public void A_failure_without_words_of_its_own_says_the_server_was_not_reached(string text)
    {
        // Text that is not JSON must not throw; it ends in the same message as a failure that
        // brings no description.
        var state = AccountEmail.Read(text);
        Assert.Equal((false, AccountEmail.NoConnection), (state.Ok, state.Desc));
    }

    [Theory]
    [InlineData(null, false, "add")]
    [InlineData(",code,", false, "code")]
    [InlineData(",code,", true, "add")]
    [InlineData("v,,", false, "done")]
    [InlineData("v,old,", false, "old")]
    [InlineData("v,new,", false, "new")]
    [InlineData("v,code,", true, "new")]
    [InlineData("v,code,", false, "code")]
    public void The_step_follows_the_server(string? state, bool other, string step)
    {
        // A row packs a state as "verified,stage,", so "v,old," is a verified address at stage
        // old. Null stands for no answer yet and leads to "add".
        var parts = state?.Split(',');
        var read = parts == null ? null : new AccountEmail.State { HasState = true, Verified = parts[0] == "v", Stage = parts[1] };
        // The second argument overrides a pending code and goes back to entering an address: "new"
        // when one is already verified, otherwise "add".
        Assert.Equal(step, EmailPopup.StepOf(read, other));
    }

    [Theory]
    [InlineData("mai@example.org", true)]
    [InlineData("@example.org", false)]
    [InlineData("mai example@x.org", false)]
    [InlineData("mai@x@y.org", false)]
    [InlineData("mai@example", false)]
    [InlineData("mai@example.o", false)]
    [InlineData("  MAI@X.org ", true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa@x.org", true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa@x.org", false)]
    public void Only_a_plausible_address_is_sent_trimmed_and_in_lower_case(string address, bool sent)
    {
        // The rule is applied to the cleaned address, which is why outer spaces and capitals pass
        // while a space inside does not. The last two rows differ by one letter before the at
        // sign, where the longest accepted name ends.
        Assert.Equal(sent, EmailPopup.EmailRule.IsMatch(EmailPopup.Clean(address)));
        Assert.Equal(address.Trim().ToLowerInvariant(), EmailPopup.Clean(address));
    }

    [Theory]
    [InlineData("bom123", true)]
    [InlineData("bom 123", false)]
    [InlineData("bôm123", false)]
    [InlineData("~!@#$%", true)]
    public void A_new_password_is_printable_ascii_without_a_space(string password, bool plain) =>
        Assert.Equal(plain, ChangePwdStyle.IsPlain(password));

    /// <summary>
    /// The rate is wins / (wins + losses), so 3 and 1 give 75.0%. No games at all must not divide
    /// by zero, and a rate below one percent has no digit before the point.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ".0%")]
    [InlineData(3, 1, "75.0%")]
    [InlineData(1, 2, "33.3%")]
    [InlineData(5, 0, "100.0%")]
    public void The_win_rate_has_one_decimal(int wins, int losses, string shown) =>
        Assert.Equal(shown, HistoryPlayer.WinPercent(wins, losses));
}

public sealed class LinkTests
{
    [Fact]
    public Task Only_web_addresses_are_opened_and_the_answer_says_so() => Journey.Inside(client =>
    {
        // The refusals write to the log, so the message is announced before the links are tried.
        client.World.Log.Expect("not an http or https address");
        Assert.Equal([true, false, false], ((string[])["https://zelk.example/account", "file:///etc/passwd", "javascript:alert(1)"]).Select(Links.Open));
        Assert.Equal(["https://zelk.example/account"], client.OpenedLinks);
    });
}
