// The claim-all button, made once from the claim button and set below the list of letters.
public partial class MailController
{
    /// <summary>
    /// These paths must match the node names given in the layout; without the list no button is
    /// made.
    /// </summary>
    const string ListPath = "Content/PannelInbox/ScrollRect_Inbox";
    const string BackgroundPath = "Content/Bgr/bgr_content";
    const string LinePath = "Content/Bgr/line";
    const float ClaimAllWidth = 180;
    const float Margin = 26;

    public void ensureClaimAll()
    {
        // Needs the claim button to copy and the list to place it under, and does nothing once a
        // copy exists, so calling it at each opening is harmless.
        if (receiveBtn == null || m_ClaimAll.OrNull() != null || Node.Find(ListPath) is not { } list)
            return;

        var copy = receiveBtn.Clone(list.Parent);
        copy.Name = "ClaimAll";
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (list.AnchorMin, list.AnchorMax, new Vector2(0.5f, 0.5f));
        copy.Width = ClaimAllWidth;
        // The fallback to 1 keeps the division below from dividing by zero.
        var scale = list.WorldScale.Y > 0 ? list.WorldScale.Y : 1;

        var (background, line) = (Node.Find(BackgroundPath), Node.Find(LinePath));
        // Centres the button between the background's left edge and the dividing line, or on the
        // list if either is missing.
        var x = background != null && line != null ? (background.WorldRect.Left + line.Position.X) / 2 : list.Position.X;
        var halfHeight = copy.Height * copy.WorldScale.Y / 2;
        var y = background != null ? background.WorldRect.Bottom + Margin * scale + halfHeight : receiveBtn.Position.Y;
        copy.Position = new Vector2(x, y);
        // Shortens the list to end one margin above the button. At scale 1, with the list's top at
        // 500 and the button's top edge at 138, the height becomes 500 - 138 - 26 = 336.
        list.Height = (list.WorldRect.Top - (y + halfHeight) - Margin * scale) / scale;

        // The copy brings the claim button's Localize along, which could write the old term over
        // the new caption.
        foreach (var localize in copy.GetAllInChildren<Localize>(includeHidden: true))
            localize.DestroyNow();

        copy.GetInChildren<Label>(includeHidden: true)?.Text = Terms.Get("Mail_Nhantatca");
        var button = copy.Require<Button>();
        // Removes handlers copied from the claim button, so a click claims everything and not the
        // open letter too.
        button.Clicked.Clear();
        button.Clicked.Add(onClaimAll);
        // The claim button may be hidden when it is copied, so the copy is shown explicitly.
        copy.Active = true;
        m_ClaimAll = copy;
    }
}
