public sealed partial class HelpInfoController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<HelpInfoController>(width: 840, surface: Surface.Parchment, fill: (popup, box) =>
    {
        // Init and Close scale this box, not the root that holds it.
        popup.content = box;
        box.Title(Look.Term("Help_Title"));
        box.CloseButton(popup.Close);

        var rows = box.Column("Rows", gap: 6);
        popup.buildv = Row(rows, "Version", "Help_Version");
        popup.userId = Row(rows, "UserId", "Help_UserId", ("Help_Copy", Tone.Blue, popup.CopyUserId));
        popup.udid = Row(rows, "Udid", "Help_DeviceId", ("Help_Copy", Tone.Blue, popup.CopyUDID));
        popup.email = Row(rows, "Email", "Help_Email");
        popup.facebook = Row(rows, "Group", "Help_Group", ("Help_Open", Tone.Green, popup.FbGroupOpenLink));
        popup.fanpage = Row(rows, "Fanpage", "Help_Fanpage", ("Help_Open", Tone.Green, popup.FanpageOpenLink));
        popup.website = Row(rows, "Website", "Help_Website", ("Help_Open", Tone.Green, popup.WebsiteOpenLink));
    });

    /// <summary>
    /// The order of children is a contract: Fill in the other part of the class writes to
    /// Children[1], so Value must stay the second child and the button must come after it.
    /// </summary>
    static Node Row(Node rows, string name, string term, (string Term, Tone Tone, Action OnClick)? button = null)
    {
        var row = rows.Panel(name, Surface.Plain, height: 56).Tinted(Look.Brown.WithAlpha(0.12f)).Node;
        row.Text("Caption", Look.Term(term), Pen.Ink.Left with { Color = Look.Outline }, 160).Pin(Alignment.Left, 98, 0);
        // The right inset of 146 clears the button's width of 132. Rows without a button keep it
        // too, so that all values have the same box.
        row.Text("Value", pen: Pen.Ink.Left).Fill(190, 12, 146, 12);
        // The pattern does not match null, so a row without an action gets no button.
        if (button is var (caption, tone, onClick))
            row.Button("Button", Look.Term(caption), tone, onClick).Sized(132, 50).Pin(Alignment.Right, -70, 0);
        return row;
    }
}
