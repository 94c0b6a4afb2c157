/// <summary>The player's experience, and what the next level needs.</summary>
public sealed class ToolTipTopBar : BubbleToolTip
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTopBar";

    /// <summary>
    /// Added to the control's full height, so one 60 high passes 70 to Say.
    /// </summary>
    const float Clearance = 10;

    public void initToolTip(Node clone)
    {
        // The numbers are read once per call and do not follow later gains.
        var level = UserModel.getInstance().mLevel;
        Say($"{level.getExp()} / {BombConstant.ExpUserUpLevel(level.getLevel())}", clone, clone.Height + Clearance);
    }

    [Template(TemplatePath)]
    static Node Layout() => Bubble<ToolTipTopBar>();
}
