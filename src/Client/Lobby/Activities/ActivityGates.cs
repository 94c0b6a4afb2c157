/// <summary>What the gate popups of the activities share: reading a status, the join button, the wait and its skip.</summary>
public static class ActivityGates
{
    public const string Open = "Images/Common/Button/btn_type1_1";
    public const string Locked = "Images/Common/Button/btn_type1_2";
    public const string JoinColour = "#00b939";

    /// <summary>The width of the row of enemies in its panel.</summary>
    public const float EnemyRoom = 320;

    /// <summary>The room that an enemy's portrait takes in its row; more than the row holds are drawn smaller.</summary>
    const float EnemyPitch = 104;

    /// <summary>A gate vector's number, 0 where the vector is short.</summary>
    public static long At(CommonVector vector, int index) => vector.aNumber.ElementAtOrDefault(index);

    /// <summary>Replaces the portraits of the enemies by one for each monster of the status's first vector.</summary>
    public static void ShowEnemies(Node enemyPanel, ProtoGameStatus status)
    {
        foreach (var old in enemyPanel.Children.ToArray())
            old.DestroyNow();

        var template = Templates.Require(ItemAvarEnemyController.TemplatePath);
        var monsters = status.info?.aVector.FirstOrDefault()?.aNumber ?? [];
        // A row lays out from its left edge what it cannot hold, so it is widened to hold them all and then drawn smaller
        // to fit its room: that way the portraits stay centred in it.
        var scale = Math.Min(1, EnemyRoom / (monsters.Count * EnemyPitch));
        (enemyPanel.LocalScale, enemyPanel.Width) = (new Vector2(scale), EnemyRoom / scale);
        foreach (var monster in monsters)
        {
            var portrait = template.Instantiate(enemyPanel).Require<ItemAvarEnemyController>();
            portrait.Node.LocalScale = Vector2.One;
            portrait.InitItem((int)monster);
        }
    }

    /// <summary>The gate vectors, after the enemies.</summary>
    public static IEnumerable<CommonVector> Gates(ProtoGameStatus status) => status.info?.aVector.Skip(1) ?? [];

    /// <summary>Locks the button of a gate above the player's level, or opens it with "Vào" or the wait.</summary>
    public static TimeStruct DrawJoin(Label text, int levelRequired, int countDown, string? lockedText = null)
    {
        var button = text.Node.Parent!;
        if (UserModel.getInstance().mLevel.currLevel < levelRequired)
        {
            button.Require<Image>().Sprite = Util.createSprite(Locked);
            text.Text = lockedText ?? $"{Terms.Get("Capdo1")} {levelRequired}";
            button.Require<Button>().SaysWhyWhenOff(() => lockedText ?? Terms.Get("Hoatdong_Cancap") + levelRequired).Interactable = false;
            return 0;
        }

        button.Require<Image>().Sprite = Util.createSprite(Open);
        button.Require<Button>().Interactable = true;
        TimeStruct wait = countDown;
        text.Text = Wait(wait);
        return wait;
    }

    /// <summary>Ticks a gate's wait, and tells the button when it changes.</summary>
    public static void Tick(ref TimeStruct wait, Label text)
    {
        if (wait <= 0)
            return;

        var before = wait.time;
        if (wait.RunsOut())
            wait.time = 0;

        if (wait.time != before)
            text.Text = Wait(wait);
    }

    public static string Wait(TimeStruct wait) => wait <= 0 ? Terms.Get("Vao") : Timer.calculatingTimeDisplay(wait.time, "mm/ss");

    /// <summary>Offers to pay the gems that end the wait.</summary>
    public static void OfferSkip(int fee, Action skip) => Util.ShowConfirm(
        Terms.Get("Banmuonchoingay") + Util.StringColor($"{fee}", JoinColour) + Terms.Get("Kimcuongkhong"),
        new CallFunc(() => skip()), null, Terms.Get("Dongy"), Terms.Get("Dong"));

    /// <summary>The new gem total from a skip's answer.</summary>
    public static void TakeSkip(byte[]? data)
    {
        if (K2Socket1.parse<CommonVector>(data).aNumber is [var gems, ..])
            UserModel.getInstance().SetGem(gems);
    }
}
