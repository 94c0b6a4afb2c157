/*
 * Shows the PortNet client's user in the lobby's labels and keeps them current. OnCreate
 * subscribes to the client and draws once, each Changed event runs Refresh again, and OnDestroy
 * unsubscribes. Labels are reached by their paths in the scene, so renaming or moving a node there
 * requires a change here too.
 */
namespace Port.UI;

/// <summary>Binds the lobby's objects to the WebSocket client. Only the scene hook of the newer road attaches it.</summary>
public sealed class PortLobby : Component
{
    const string Player = "Canvas/PanelInfoUser/";
    const string ExpBar = Player + "PanelLevel/Image/BgrExp/";

    /// <summary>
    /// Needed experience grows by 24% a level: level 1 needs 120 * 1.24 = 148.8, rounded to 149,
    /// and level 2 needs 185.
    /// </summary>
    public static int ExpToNext(int level) => (int)MathF.Round(120 * MathF.Pow(1.24f, level));

    public void Refresh()
    {
        // Without a client or a user the labels stay as they are.
        if (PortNet.I.OrNull() is not { User: { } user } net)
            return;

        // Level 0 is counted as 1 here, though the level label still shows 0.
        var needed = ExpToNext(Math.Max(1, user.lvl));
        PortUi.SetText(Player + "BgrName/Name", RichText.Escape(user.name));
        PortUi.SetText(Player + "PanelLevel/Lvl", $"Lvl.{user.lvl}");
        PortUi.SetText(ExpBar + "Text_Exp", $"{user.exp}/{needed}");
        // The cast avoids integer division: 50 of 149 fills about 0.34, not 0. Experience beyond
        // the need is held at a full bar.
        if (PortUi.Find(ExpBar + "Exp_process")?.Get<Image>() is { Mode: ImageMode.Filled } bar)
            bar.Fill = needed > 0 ? Math.Clamp((float)user.exp / needed, 0, 1) : 0;

        PortUi.SetText(Player + "IconTrophy/Trophy", PortUi.Number(user.trophy));
        // A nonzero amount in Moneys takes precedence over the one in the user's record.
        ShowBalance("Gold", PortUi.Number(net.Moneys[0] != 0 ? net.Moneys[0] : user.gold));
        ShowBalance("Diamond", PortUi.Number(net.Moneys[1] != 0 ? net.Moneys[1] : user.gem));
        // A shorter energy list leaves the stamina label unchanged.
        if (user.energy is [var stamina, var most, ..])
            ShowBalance("Stamina", $"{stamina}/{most}");
    }

    protected override void OnCreate()
    {
        var net = PortNet.Ensure();
        net.Changed += Refresh;
        net.OnToast += ShowMessage;
        net.Disconnected += ShowDisconnected;
        PortUi.OnClick("Canvas/PanelGameSelect/Panel_Center/Button_ThamHiem", () => net.StartAdventure(1));
        // Changes raised before the subscription are not repeated, so the first drawing is made
        // directly.
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (PortNet.I.OrNull() is not { } net)
            return;

        // The client outlives the scene, and would show each toast once for every visit.
        net.Changed -= Refresh;
        // Named methods are used because removal needs the same handler that was added; a fresh
        // lambda would not match.
        net.OnToast -= ShowMessage;
        net.Disconnected -= ShowDisconnected;
    }

    static void ShowBalance(string panel, string text) => PortUi.SetText($"Canvas/Top_Bar/Layout/{panel}/Bgr/Value", text);

    static void ShowMessage(string message) => PortToast.Show(message, 3);

    static void ShowDisconnected() => PortToast.Show("Mất kết nối với máy chủ", 10);
}
