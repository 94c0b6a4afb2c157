/// <summary>Draws a player on a canvas from a worn-item list. A screen wires only the parts that it shows.</summary>
public class CanvasAvatarUI : Component
{
    /// <summary>The skin drawn for a costume, bomb or saucer that has no table row.</summary>
    const int FallbackSkin = 1;

    public RigGraphic? aniAvatar;
    public RigGraphic? aniPet;
    public RigGraphic? aniBomb;
    public RigGraphic? aniSymbol;
    public RigGraphic? aniUfo;

    public string[] lstAnimation = ["Idle_Down", "Idle_Right", "Idle_Top", "Run_Down", "Run_Right", "Run_Top"];
    public int currentAni;

    static DatabaseModel Tables => DatabaseModel.getInstance();

    public void initAvatar(IEnumerable<int> lstAvatar)
    {
        var worn = new PlayerAvatar();
        worn.setData(lstAvatar);

        Load(aniAvatar, RigType.Hero, Known(Tables.dataSetAvatar, worn.getAvatarRig()), "Idle_Down");

        var bomb = worn.getAvatarId(PlayerAvatar.BOMB_IMAGE);
        Show(aniBomb, RigType.Bomb, bomb == 0 ? null : Known(Tables.dictBomb, bomb < 0 ? -bomb : bomb), "Idle");

        var pet = Tables.dataPet.GetValueOrDefault(worn.getAvatarId(PlayerAvatar.PET));
        var petSkin = pet?.SkinAt(worn.getAvatarId(PlayerAvatar.LEVEL_PET));
        Show(aniPet, RigType.Pet, petSkin, petSkin is { } skin && pet!.isBike(skin) ? "Idle_Down_Pet" : "Idle_Down");

        var symbol = worn.getAvatarId(PlayerAvatar.SYMBOL);
        Show(aniSymbol, RigType.Symbol, symbol > 0 && symbol <= Tables.dataSymbol.symbol.Length ? symbol : null, "animation");

        Show(aniUfo, RigType.Ufo, Known(Tables.dictUfo, worn.getAvatarId(PlayerAvatar.UFO)), "Idle");
    }

    /// <summary>Turns the figure to its next pose.</summary>
    public void changeAnimation()
    {
        currentAni = (currentAni + 1) % lstAnimation.Length;
        setAnimation();
    }

    public void setAnimation()
    {
        aniAvatar?.Rig.Play(lstAnimation[currentAni], loop: true);
        aniPet?.Rig.Play(lstAnimation[currentAni], loop: true);
    }

    static int Known<T>(Dictionary<int, T> table, int id) => id > 0 && table.ContainsKey(id) ? id : FallbackSkin;

    /// <summary>Shows a part with a skin, or hides it when there is none.</summary>
    static void Show(RigGraphic? part, RigType kind, int? skin, string animation)
    {
        part?.Node.Active = skin is not null;
        if (skin is { } id)
            Load(part, kind, id, animation);
    }

    static void Load(RigGraphic? part, RigType kind, int skin, string animation)
    {
        if (part is null)
            return;

        part.Rig.Data = Util.getRigDataAsset(kind, $"{skin}");
        part.Rig.Play(animation, loop: true);
    }
}
