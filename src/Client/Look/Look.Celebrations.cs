public static partial class Look
{
    const int ConfettiPieces = 56;

    static readonly Color[] ConfettiColors =
        [.. new[] { "#ffdb5c", "#a6f05c", "#7fdcff", "#ff7ab8", "#ffffff", "#ff9a3c" }.Select(Color.Hex)];

    /// <summary>Fills a popup with rays, confetti, wings and a ribbon, and gives back the node in which the prize pops up.</summary>
    public static Node Celebration(this Node root, Words title)
    {
        // A second dimmer, so that the lobby does not compete with the prize.
        root.Group("Shade").Fill().Add<Image>().Tinted(Dimmer);
        var show = root.Group("Celebration").At(0, 30);
        show.Rays("Rays", 820);
        var confetti = show.Group("Confetti");
        for (var i = 0; i < ConfettiPieces; i++)
        {
            var shape = i % 3 == 0 ? "confetti_star" : "confetti";
            // The colour changes every second piece and a star comes every third, so the stars at
            // i = 0, 3, 6, 9 get colours 0, 1, 3, 4.
            confetti.Picture("Piece", "Images/Reward/" + shape).Tinted(ConfettiColors[i / 2 % ConfettiColors.Length]);
        }

        // Comes after the loop, because Confetti draws one velocity for each child that it finds
        // when it starts.
        confetti.Add<Confetti>();

        var wings = show.Group("Wings");
        wings.Picture("Right", "Images/Reward/wing").At(150, 10);
        // The mirroring sits on the picture while the animator scales its parent "Wings", so
        // neither overwrites the other.
        wings.Picture("Left", "Images/Reward/wing").At(-150, 10).Node.LocalScale = new Vector2(-1, 1);
        var prize = show.Group("Prize");
        show.Group("Banner").At(0, 190).Title(title, 360);

        var animator = show.Add<Animator>();
        // The tracks find their nodes by the names given above, so a renamed group needs its track
        // renamed too.
        animator.State("Enter", 1)
            .Scale("Prize", (0, 0), (0.45f, 1, Ease.BackOut))
            .Rotation("Prize", (0, 50), (0.45f, 0, Ease.BackOut))
            .Scale("Rays", (0, 0), (0.5f, 1))
            .Scale("Wings", (0.3f, 0), (0.7f, 1, Ease.BackOut))
            .Scale("Banner", (0.5f, 0), (0.9f, 1.35f, Ease.BackOut))
            .Then("Glow");
        // Each track starts and ends at 1, where Enter leaves it, so neither the change of state
        // nor the loop makes a jump.
        animator.State("Glow", 1.6f, loop: true)
            .Scale("Prize", (0, 1), (0.8f, 1.06f), (1.6f, 1))
            .ScaleX("Wings", (0, 1), (0.8f, 1.08f), (1.6f, 1));
        return prize;
    }
}
