namespace Zelk.LocalServer;

/// <summary>
/// The notices that the lobby shows once after each login: text notices only, since a picture that says nothing and leads
/// nowhere would be one more popup to close at every start.
/// </summary>
public sealed class LoginNotices : Feature
{
    const int TextNotice = 0;
    const int NoAction = 0;

    static readonly (Phrase Title, Phrase Text)[] Texts =
    [
        (new("Chào mừng", "Welcome", "欢迎"), new(
            "Chào mừng bạn đến với Zelk!\n\nĐặt bom, phá thùng, nhặt vật phẩm và trở thành người trụ lại cuối cùng. "
                + "Mỗi trận đấu đều mang về vàng và kinh nghiệm.",
            "Welcome to Zelk!\n\nLay bombs, break boxes, pick up items and be the last one standing. "
                + "Every battle brings gold and experience.",
            "欢迎来到 Zelk！\n\n放炸弹、炸箱子、捡道具，坚持到最后。每场战斗都能获得金币和经验。")),
        (new("Tài khoản", "Your account", "账号安全"), new(
            "Đừng cho ai biết mật khẩu của bạn.\n\nNếu đang chơi ngay, hãy đặt tên và mật khẩu để không bị mất nhân vật.",
            "Tell nobody your password.\n\nIf you play as a guest, choose a name and a password, so that your hero cannot be lost.",
            "请勿将密码告诉任何人。\n\n如果您是游客，请设置用户名和密码，以免丢失角色。")),
    ];

    public override void OnLogin(Request request)
    {
        var language = request.Player.Language;
        request.Push(NetConstants.LOGIN_INFORM, Vector.Rows(
            [.. Texts.Select(notice => Vector.Of(TextNotice, NoAction).With(notice.Title.In(language), notice.Text.In(language), ""))]));
    }
}
