/// <summary>A button for a skill or a battle item, with its cool-down and its count.</summary>
public class ItemEquip : Component
{
    public Image icon = null!;
    public Image bgrCountdown = null!;

    /// <summary>Names the key. The layout writes the default one here, by which the button knows its action.</summary>
    public Label labelNote = null!;

    public Label labelTime = null!;
    public Label labelNumber = null!;
    public SkillModel? dataSkill;
    public int idSlot;
    public int idItem;
    public float timeCountDown;
    public float maxTime;

    /// <summary>The clock's ticks when the cool-down began.</summary>
    public long lastTime;

    int secondsShown;

    public void setDataSkill(SkillModel s)
    {
        dataSkill = s;
        (icon.Sprite, icon.Color) = (Util.createSpriteSkill(s.type, s.id, 1), Color.White);
    }

    public void setDataEquip(int idItem, int count)
    {
        this.idItem = idItem;
        icon.Sprite = Util.createSpriteSkill(SkillModel.ITEM_EQUIP, idItem, 0);
        SetStatusEquip(count);
    }

    public void SetStatusEquip(int count)
    {
        labelNumber.Text = $"{count}";
        if (count > 0)
            return;

        Allow(false);
        Node.Active = false;
    }

    /// <summary>Starts a cool-down, or ends it when it has no length.</summary>
    public void BlockSkill(float seconds, int type)
    {
        (lastTime, timeCountDown, maxTime) = (Timer.NowTicks, seconds, seconds);
        ShowCoolDown();
    }

    public void useItem(int index) => GameScene.Find()?.useItem(index);

    public int getIdEquip() => idItem;

    /// <summary>Does nothing: a button has no chosen state.</summary>
    public void selectItem()
    {
    }

    protected override void OnStart()
    {
        HotKeyEnum? action = labelNote.Text switch
        {
            "Q" => HotKeyEnum.SkillHero,
            "W" => HotKeyEnum.SkillPet,
            "R" => HotKeyEnum.Revival,
            _ => null,
        };
        if (action != null)
            labelNote.Text = HotKey.Label(HotKey.key.getKeyCode(action.Value));
    }

    protected override void OnFrame()
    {
        if (timeCountDown <= 0)
            return;

        timeCountDown = Math.Max(0, timeCountDown - Time.Delta);
        ShowCoolDown();
    }

    void ShowCoolDown()
    {
        var cooling = timeCountDown > 0;
        Allow(!cooling);
        bgrCountdown.Fill = cooling ? timeCountDown / maxTime : 0;
        if (!cooling)
            labelTime.Text = "";
        else if (labelTime.Text == "" || secondsShown != (int)timeCountDown)
            labelTime.Text = $"{secondsShown = (int)timeCountDown}";
    }

    void Allow(bool allowed) => Node.Get<Button>()?.Interactable = allowed;
}
