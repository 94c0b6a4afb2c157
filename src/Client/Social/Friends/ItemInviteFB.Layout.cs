public partial class ItemInviteFB
{
    [Template(TemplatePath)]
    static Node Layout() => Look.RowCard<ItemInviteFB>(760, 110, (row, card) =>
    {
        row.desr = card.Paragraph("Desc", pen: Pen.Body.Left, width: 300).Pin(Alignment.Left, 170, 0);
        row.giftReview = card.Row("Rewards", 8).Pin(Alignment.Center, 90, 0);
        // The caption starts empty because InitData writes it. The image and label are kept
        // because InitData changes both with the reward's status.
        var button = card.Button("Invite", "", Tone.Green, row.InviteClick).Sized(170, 58).Pin(Alignment.Right, -100, 0);
        (row.btnInvite, row.lbBtnInvite) = (button.Image, button.Label);
    });
}
