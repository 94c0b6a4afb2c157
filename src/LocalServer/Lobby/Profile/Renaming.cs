namespace Zelk.LocalServer;

/// <summary>Uses an item from the bag. So far only the rename card can be used this way.</summary>
public sealed class Renaming(FirstCharacter characters) : Feature
{
    const int RenameCard = 17;

    [Serves(NetConstants.ITEM_ACTION_USE)]
    void Use(Request request)
    {
        if (request.Number(0) != RenameCard || request.Number(1) != 1)
            throw new Refusal("Vật phẩm này chưa dùng được", "That item cannot be used yet", "该道具暂时无法使用");

        var name = characters.FreeName(request.Text(0));
        var left = request.Player.Items.Take(RenameCard);
        request.Player.Name = name;
        request.Toast(new Phrase("Đổi tên thành công", "Your name was changed", "改名成功"));
        request.Reply(Vector.Of(RenameCard, left).With(name));
    }
}
