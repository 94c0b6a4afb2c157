/*
 * Builds the account requests of the login API, from guest login to password change. The methods
 * that take player input check some of it first, showing a toast and sending nothing on failure.
 * Each signed request draws one salt, puts it in both the query and the checksum, and goes out
 * through sendDataHTTP, in most cases by way of sendDataHTTPServerLogin, which adds the server
 * address and the device query. The answer comes later, through the listeners'
 * RequestHttpComplete. A true result therefore means only that the checks passed: sendDataHTTP
 * still drops the request while isLoading is set.
 */
using System.Security.Cryptography;
using System.Text;

// Passwords travel in the query, under a double MD5 as checksum, because the server takes nothing else.
public sealed partial class VxHttpRequest
{
    const int ShortestCredential = 4;
    const int LongestCredential = 25;

    /// <summary>
    /// Hashes the UTF-8 bytes and gives 32 lower-case hex digits.
    /// </summary>
    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>
    /// Joins the fields without a separator, so their order is part of the result. The second pass
    /// hashes the hex text of the first, not its raw bytes.
    /// </summary>
    public static string Checksum(params string[] fields) => Md5Sum(Md5Sum(string.Concat(fields)));

    /// <summary>
    /// An empty name passes, because All is true for no characters; AreNewCredentials checks the
    /// length separately.
    /// </summary>
    public static bool isUserName(string name) => name.All(char.IsAsciiLetterOrDigit);

    /// <summary>
    /// The range is printable ASCII without the space, so accented letters fail.
    /// </summary>
    public static bool isPassword(string pass) => pass.All(letter => letter is >= '!' and <= '~');

    /// <summary>
    /// The question mark has to stay: getInforClient starts with "&amp;", which gives
    /// "submitting?&amp;udid=...".
    /// </summary>
    public void getFirstConfig() => sendDataHTTPServerLogin("submitting?");

    public void getResouces() => sendDataHTTPServerLogin(HTTP_PACK + "?");

    public void playNow()
    {
        var salt = NewSalt();
        // The udid is missing from this text because getInforClient appends it; the checksum takes
        // it in escaped form. KindOf reports the answer as HTTP_PLAYNOW.
        sendDataHTTPServerLogin($"loginInstant?&salt={salt}&checksum={Checksum(Escape(Save.udid), salt)}");
    }

    public void LoginChosseSever(string username, string password)
    {
        // Lower-casing comes first so that the query and the checksum carry the same name.
        var name = username.ToLowerInvariant();
        if (!HasNameLength(name) || !HasPasswordLength(password))
            return;

        var salt = NewSalt();
        // The query holds escaped values, while the checksum is taken over the plain name and
        // password.
        sendDataHTTPServerLogin(
            $"login?username={Escape(name)}&password={Escape(password)}&salt={salt}&checksum={Checksum(name, password, salt)}");
    }

    public void Register(string username, string password, string phoneNumber, string email, string fullname, string birth, string cmnd)
    {
        var name = username.ToLowerInvariant();
        if (!AreNewCredentials(name, password))
            return;

        var salt = NewSalt();
        // Here the escaped device id is the last checksum field, after the salt. The details are
        // appended behind the checksum and are not part of it.
        sendDataHTTPServerLogin($"register?username={Escape(name)}&password={Escape(password)}&salt={salt}"
            + $"&checksum={Checksum(name, password, salt, Escape(Save.udid))}" + Details(phoneNumber, email, fullname, birth, cmnd));
    }

    /// <summary>Gives this device's guest a name and a password. False when they are refused here.</summary>
    public bool LinkAcc(string username, string password, string phoneNumber, string email, string fullname, string birth, string cmnd)
    {
        var name = username.ToLowerInvariant();
        if (!AreNewCredentials(name, password))
            return false;

        // The guest is identified by the escaped udid, which enters the checksum here and the
        // query through getInforClient.
        sendDataHTTPServerLogin(
            $"{HTTP_LINK_ACC}?{Link(Escape(Save.udid), name, password)}{Details(phoneNumber, email, fullname, birth, cmnd)}");
        return true;
    }

    /// <summary>Gives a social-network account a name and a password. The phone number is not sent.</summary>
    public bool linkAccFB(string username, string password, string phoneNumber)
    {
        var name = username.ToLowerInvariant();
        if (!AreNewCredentials(name, password))
            return false;

        // Passing false leaves out the device query, so fbUsername names the account instead and
        // SERVER_LOGIN has to be prefixed here.
        sendDataHTTP($"{SERVER_LOGIN}{HTTP_LINK_ACC}?fbUsername={Escape(Save.username)}&{Link(Save.username, name, password)}", false);
        return true;
    }

    public void LoginFaceBook(string fid, string token)
    {
        var salt = NewSalt();
        // The password parameter repeats the salt, as this login has no password. A fid of "12" is
        // sent and hashed as "fb12".
        sendDataHTTPServerLogin($"loginFB?fbId={Escape("fb" + fid)}&password={salt}&accessToken={Escape(token)}"
            + $"&salt={salt}&checksum={Checksum("fb" + fid, token, salt)}");
    }

    public bool updateProfile(string email, string phone, string username, string pass)
    {
        if (!Require(email.Length > 0 && phone.Length > 0, "Chuanhapdayduthongtin"))
            return false;

        var salt = NewSalt();
        sendDataHTTPServerLogin($"updateProfile?username={Escape(username)}&password={Escape(pass)}&mobile={Escape(phone)}"
            + $"&email={Escape(email)}&salt={salt}&checksum={Checksum(username, pass, phone, email, salt)}");
        return true;
    }

    public bool changePassWord(string username, string oldPass, string newPass)
    {
        // Only the new password is checked; the old one goes out as typed.
        if (!HasPasswordLength(newPass) || !HasPasswordLetters(newPass))
            return false;

        var salt = NewSalt();
        sendDataHTTPServerLogin($"changePassword?username={Escape(username)}&oldPassword={Escape(oldPass)}&salt={salt}"
            + $"&newPassword={Escape(newPass)}&checksum={Checksum(username, oldPass, salt)}");
        return true;
    }

    /// <summary>
    /// Gives 0 to 999 without padding. Callers keep the value in a variable, since a second call
    /// could differ from the salt already hashed.
    /// </summary>
    static string NewSalt() => Time.LocalNow.Millisecond.ToString();

    /// <summary>
    /// The owner enters only the checksum; the caller has to send it in a parameter of its own.
    /// </summary>
    static string Link(string owner, string name, string password)
    {
        var salt = NewSalt();
        return $"usernameLink={Escape(name)}&passwordLink={Escape(password)}&salt={salt}"
            + $"&checksum={Checksum(owner, name, password, salt)}";
    }

    static string Details(string phone, string email, string fullname, string birth, string cmnd)
    {
        var details = Json.FromRecord(new JsonRegister { id = cmnd, email = email, dob = birth, name = fullname });
        // The JSON is escaped twice, so one decoding of the query still leaves escaped text: "{"
        // becomes "%7b" and then "%257b".
        return $"&mobile={Escape(phone)}&regFull={Escape(Escape(details))}";
    }

    /// <summary>
    /// The checks stop at the first failure, so the player sees one toast at a time.
    /// </summary>
    static bool AreNewCredentials(string name, string password) =>
        HasNameLength(name) && HasPasswordLength(password)
        && Require(isUserName(name), "Tendangnhapchuvaso") && HasPasswordLetters(password);

    static bool HasNameLength(string name) => RequireLength(name, "Tendangnhapdaitu4den25");

    static bool HasPasswordLength(string password) => RequireLength(password, "Matkhaudaitu4den25");

    static bool HasPasswordLetters(string password) => Require(isPassword(password), "Matkhaukhongcokitudacbiet");

    /// <summary>
    /// Both bounds are allowed: 4 and 25 characters pass, 3 and 26 do not.
    /// </summary>
    static bool RequireLength(string text, string term) => Require(text.Length is >= ShortestCredential and <= LongestCredential, term);

    /// <summary>Tells the player the term when the condition fails.</summary>
    static bool Require(bool condition, string term)
    {
        if (!condition)
            Util.ShowToast(Terms.Get(term), Toast.LONG_TIME);
        return condition;
    }

    /// <summary>The optional details of a registration: identity-card number, e-mail, birth date and full name.</summary>
    public sealed class JsonRegister
    {
        /// <summary>
        /// Details fills this from the cmnd argument, and dob from birth.
        /// </summary>
        public string id = "";
        public string email = "";
        public string dob = "";
        public string name = "";
    }
}
