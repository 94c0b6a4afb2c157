/// <summary>One material cave: its level, its poison, the materials that it gives, and its join button.</summary>
public partial class GateMaterialController : Component
{
    const string PoisonColour = "#66D12D";
    const string PoisonSeconds = "5";

    public Label level_txt = null!;
    public Label toxic_txt = null!;
    public Label level_Required_txt = null!;
    public Node iconPanel = null!;
    public Template objPreIconMaterial = null!;
    public Image element = null!;
    /// <summary>
    /// Seconds still to wait. Init takes it from DrawJoin, OnFrame counts it down, and JoinClick
    /// reads it to choose between skipping and joining.
    /// </summary>
    public TimeStruct timeCountDown;
    public GateMaterialModel? dataGate;

    /// <summary>
    /// The pool's cell callback runs this on a row that may have shown another cave, so it has to
    /// overwrite everything the row displays.
    /// </summary>
    public void Init(GateMaterialModel gate)
    {
        dataGate = gate;
        timeCountDown = 0;
        level_txt.Text = $"{gate.level}";
        toxic_txt.Text = $"{gate.toxic}";
        element.Sprite = Util.createIconElement(gate.typeElement);

        // Icons from an earlier cave would otherwise stay beside the new ones. ToArray takes a
        // copy first, because destroying a child can change the collection being walked.
        foreach (var old in iconPanel.Children.ToArray())
            old.DestroyNow();

        objPreIconMaterial = Templates.Require(ItemRankMaterialAction.TemplatePath);
        foreach (var rank in gate.idIconMaterial)
        {
            var icon = objPreIconMaterial.Instantiate(iconPanel).Require<ItemRankMaterialAction>();
            icon.Node.LocalScale = Vector2.One;
            // The id combines both numbers: element 2 with rank 3 gives 5 * (2 - 1) + 3 = 8.
            icon.initData(MaterialId(gate.typeElement, rank), rank);
        }

        timeCountDown = ActivityGates.DrawJoin(level_Required_txt, gate.levelRequired, gate.countDown);
    }

    /// <summary>Each element owns five materials in a row, rank 1 first.</summary>
    public static int MaterialId(int element, int rank) => 5 * (element - 1) + rank;

    /// <summary>
    /// Ranks below 1 are raised to 1. Without that, rank 0 of element 2 would give 5, which is the
    /// fifth material of element 1.
    /// </summary>
    public static Sprite? CreateRankMaterial(int rank, int element) =>
        Util.createSprite($"Pack/Material/material_{MaterialId(element, Math.Max(1, rank))}");

    public void JoinClick()
    {
        if (dataGate == null)
            return;

        // While the wait lasts, the button offers to skip it for the cave's fee; otherwise it
        // joins, and the cave is named to the server by its level.
        if (timeCountDown > 0)
            ActivityGates.OfferSkip(dataGate.fee, Game.GetInstance().session.SkipWaittingMaterial);
        else
            Game.GetInstance().session.JoinMaterial(dataGate.level);
    }

    /// <summary>The poison's rule. Every cave stings every 5 s.</summary>
    public void InfoToxic()
    {
        if (dataGate == null)
            return;

        var text = Terms.Get("Nguoichoibitrungdoc") + Util.StringColor(PoisonSeconds, PoisonColour) + " " + Terms.Get("Seconds") + "\n"
            + Terms.Get("Satthuongchatdocgayra") + Util.StringColor($" {dataGate.toxic}", PoisonColour);
        ToolTipSkill.showYourSelf(Node.Position, Terms.Get("Chatdoc"), text);
    }

    /// <summary>
    /// Passing the field by reference lets Tick change the same countdown that JoinClick tests.
    /// </summary>
    protected override void OnFrame() => ActivityGates.Tick(ref timeCountDown, level_Required_txt);
}
