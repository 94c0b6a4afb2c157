public partial class PopupEndGame
{
    /// <summary>
    /// FillRows pairs rows with players, so those beyond the fifth of a side are not shown.
    /// </summary>
    const int RowsPerSide = 5;
    const float SideWidth = 290;
    /// <summary>
    /// Half of 290 taken from 414 leaves 269, just outside the frame, whose half width is 260.
    /// </summary>
    const float SideX = 414;

    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<PopupEndGame>((popup, root) =>
    {
        // Waits out of place until PopupShow slides it to (0, 0).
        var content = popup.content = root.Group("Content").Waiting(Entrance.Drop);
        popup.title = content.Rays("Rays", 760).At(0, 150);
        var frame = content.Panel("Frame", Surface.Frame, 520, 330).At(0, -90).Node;
        popup.animation = content.Group("Outcome").At(0, 160).Add<RigGraphic>(rig => rig.TakesInput = false);
        popup.LayOutRewards(frame);
        popup.LayOutStars(frame);

        popup.transButton = frame.Button("Accept", Look.Term("Nhanketqua"), Tone.Green, popup.btnAccept)
            .Sized(240, 70).WithIcon(Sign.Check).Pin(Alignment.Bottom, 0, 62).Node;
        // Shares the place of the Accept button, so showOffline has to swap the two.
        popup.offlineButtons = frame.Row("Offline").Pin(Alignment.Bottom, 0, 62).Hidden();
        popup.offlineButtons.RoundButton("Levels", Sign.Menu, Tone.Blue, popup.backToListLevel, 62);
        // Has no text yet, because showOffline words it by the result.
        popup.lblNextLevel = popup.offlineButtons.Button("Next", Tone.Green, popup.nextLevel).Label;

        popup.panelPlayer = content.Group("Players").Hidden();
        popup.lstPlayerViewTeam = LayOutSide(popup.panelPlayer, "Team", "Doiminh", Look.Sky, -SideX);
        popup.lstPlayerViewEnemy = LayOutSide(popup.panelPlayer, "Enemy", "Doithu", Look.Bad, SideX);
        // Stands where the enemy column stands. They do not meet: Fill shows this one for a boss
        // map and the line-up for a team battle.
        popup.m_PanelLoseAction = PanelLoseAction.Build(content).At(SideX, -90).Hidden();
    });

    void LayOutRewards(Node frame)
    {
        var well = frame.Panel("Well", Surface.Well, 456, 176).At(0, 30).Node;
        var notice = well.Group("Empty").Fill();
        notice.Text("Text", Look.Term("Trannaykhongcothuong"), Pen.Hint).Across(Alignment.Center, -44, 52, Look.Gap);
        notice.Picture("Picture", "Look/empty", 90).At(0, 24);
        panelItem = notice.Picture("PanelItem", Sign.Help).At(56, 54).Node;

        // Must be set before the LayOutReward calls, which add to it and count its children.
        parentReward = well.Row("Rewards", gap: 10).Add<EmptyWatch>(watch => watch.notice = notice).Node;
        labelGold = LayOutReward("Gold", Tone.Gold, "item_gold");
        labelExp = LayOutReward("Exp", Tone.Green, "item_exp");
        labelTrophy = LayOutReward("Trophy", Tone.Violet, "item_cup");
        labelDiamond = LayOutReward("Diamond", Tone.Blue, "item_gem");
    }

    /// <summary>
    /// The delay grows with the prizes already in the row, hidden ones included: gold starts at
    /// 0.35 seconds, experience at 0.53, trophies at 0.71 and diamonds at 0.89.
    /// </summary>
    Label LayOutReward(string name, Tone tone, string icon)
    {
        // The prizes pop out one after another, once the popup has landed.
        var arrival = 0.35f + 0.18f * parentReward.Children.Count;
        var row = parentReward.Group(name, OtherCellSize, PrizeHeight).Hidden();
        row.Slot("Slot", tone, "Images/Common/" + icon).Frame.Pin(Alignment.Top, 0, -52);
        // Held at zero until its turn, then grown within 0.3 seconds; the state's length has to
        // match the last key.
        row.Add<Animator>().State("Arrive", arrival + 0.3f).Scale("", (0, 0), (arrival, 0), (arrival + 0.3f, 1, Ease.BackOut));
        // Must stay a direct child of the row, because ShowRewards reveals a prize through its
        // label's parent.
        return row.Text("Amount", pen: Pen.Title).Pin(Alignment.Bottom, 0, 20);
    }

    void LayOutStars(Node frame)
    {
        panelStar = frame.Group("Stars").Pin(Alignment.Top, 0, -8).Hidden();
        // Left to right, as ShowStars lights them from the start of the array: two stars light the
        // left and the middle one.
        stars = [Star(-1), Star(0), Star(1)];

        Image Star(int place)
        {
            var star = panelStar.Picture($"Star{place + 2}", "Images/GameScene/PopupEndGame/star_empty", place == 0 ? 92 : 74);
            // Turns the outer stars opposite ways, by 14 and -14, and leaves the middle one
            // upright.
            star.Node.Rotation = -14 * place;
            return star.At(place * 88, 0);
        }
    }

    static PlayerEndGameView[] LayOutSide(Node parent, string name, string term, Color color, float x)
    {
        var column = parent.Column(name, gap: 8, SideWidth).At(x, -50);
        column.Text("Heading", Look.Term(term), Pen.Title with { Color = color });
        // Rows start hidden, and FillRows reveals one for each player, from the top.
        return [.. Enumerable.Range(1, RowsPerSide).Select(number => LayOutRow(column.Group($"Row{number}", SideWidth, 88).Hidden()))];
    }

    static PlayerEndGameView LayOutRow(Node row)
    {
        // Comes first because the two buttons below bind to its methods.
        var view = row.Add<PlayerEndGameView>();
        view.bgrTeam = row.Dress(Look.Art("Images/GameScene/bgr_me"));
        view.iconAvatar = row.Picture("Avatar", size: 68).Pin(Alignment.Left, 45, 1);
        view.labelName = row.Text("Name", pen: Pen.Body.Left with { Size = 22 }).Fill(86, 10, 54, 12);
        view.btnRequest = row.RoundButton("Request", Sign.User, Tone.Green, view.requestFriend, 38).Pin(Alignment.Right, -30, 20);
        view.btnReport = row.RoundButton("Report", Sign.Flag, Tone.Orange, view.sendReport, 38).Pin(Alignment.Right, -30, -18);
        return view;
    }
}
