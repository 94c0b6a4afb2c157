namespace Zelk.LocalServer;

/// <summary>Raises an owned gadget for gold, one level or as many of ten as the gold pays for.</summary>
public sealed class GadgetUpgrade(Tables tables) : Feature
{
    public const int StepGold = 2500;
    public const int MostLevels = 10;

    static readonly Phrase AtTheTop = new("Phụ kiện đã đạt cấp tối đa", "This gadget is at its highest level", "配件已达最高等级");
    static readonly Phrase TooPoor = new("Bạn không đủ vàng", "Not enough gold", "金币不足");

    /// <summary>The gold that takes a gadget of this rank from this level to the next.</summary>
    public static long Price(int level, int rank) => (level + 1L) * rank * StepGold;

    /// <summary>Numbers: the gadget's owned id, then the levels wanted when more than one. Answers [id, level, gold].</summary>
    [Serves(NetConstants.UPGRADE_GADGET)]
    void Raise(Request request)
    {
        var (player, id) = (request.Player, request.Number(0));
        var gadget = player.Gadgets.GetValueOrDefault(id) ?? throw new Refusal(Refusal.Invalid);
        var wanted = request.Numbers.Count > 1 ? request.Number(1, 1, MostLevels) : 1;
        var top = tables.Config.Int("gadget_level_max");
        if (gadget.Level >= top)
            throw new Refusal(AtTheTop);

        var rank = Math.Max(1, tables.Get("item_gadget", gadget.Kind).Int("rank"));
        if (player.Gold < Price(gadget.Level, rank))
            throw new Refusal(TooPoor);

        for (var raised = 0; raised < wanted && gadget.Level < top && player.Gold >= Price(gadget.Level, rank); raised++)
        {
            player.Gold -= Price(gadget.Level, rank);
            gadget.Level++;
        }

        request.Reply(id, gadget.Level, player.Gold);
    }
}
