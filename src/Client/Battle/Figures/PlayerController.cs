/// <summary>The view of a player or a monster. A template leaves out the parts that its figure lacks.</summary>
public partial class PlayerController : Component
{
    /// <summary>Skins from here up have no table row.</summary>
    const int FirstSpecialSkin = 1000;

    static readonly Vector2 RidingOffset = new(0, -0.1f);

    /// <summary>Carries the figure, and mirrors it by its scale.</summary>
    public Node avatar = null!;

    public RigView aniSet = null!;

    /// <summary>The pet that it rides.</summary>
    public RigView? aniBike;

    /// <summary>The pet that walks behind it.</summary>
    public PetController? mPet;

    public VxSortingPlayer sorting = null!;
    public VxJump mJump = null!;

    /// <summary>The ring under the own player.</summary>
    public Node? focus;

    public Node? arrow;
    public Node? shield;
    public Node? superMen;

    /// <summary>Shows until the player is ready.</summary>
    public Node? ready;

    public Node? healthBar;
    public Node? curr_HealthBar;

    public Player mPlayer = new();
    public string namePlayer = "";
    public long idUser;
    public int levelUser;
    public bool isDeath;

    /// <summary>It neither steers nor turns: it is stunned, about to jump, dashing or attacking.</summary>
    public bool lockMove;

    public bool isUsedRevival;

    public GameScene? mGame => field ??= GameScene.Find();

    public void initData(Player player, string name, long id, int lvl)
    {
        (mPlayer, namePlayer, idUser, levelUser) = (player, name, id, lvl);
        focus?.Active = isMe();
    }

    /// <summary>Dresses the figure from a worn-item list, and gives it its pet.</summary>
    public void initAvatar(int[] avatar)
    {
        var tables = DatabaseModel.getInstance();
        var skin = avatar.ElementAtOrDefault(PlayerAvatar.AVATAR);
        if (skin < FirstSpecialSkin && !tables.dataSetAvatar.ContainsKey(skin))
            skin = tables.dataHero[avatar.ElementAtOrDefault(PlayerAvatar.CHARACTER)].avatarIdDef;

        aniSet.Rig.Data = Util.getRigDataAsset(RigType.Hero, $"{skin}");
        var mount = aniBike;
        aniBike = null;
        if (avatar.ElementAtOrDefault(PlayerAvatar.PET) is not 0 and var petId)
            TakePet(tables.dataPet[petId].ShallowCopy(), avatar.ElementAtOrDefault(PlayerAvatar.LEVEL_PET), mount);
    }

    public bool isMe() => mPlayer == mGame?.gamecore.currentPlayer;

    public bool isTeam() => mPlayer.teamId == mGame?.gamecore.currentPlayer?.teamId;

    public virtual void die()
    {
        if (isDeath)
            return;

        Log.Info("Die");
        nameTitle?.Destroy();
        nameTitle = null;
        foreach (var part in (ReadOnlySpan<Node?>)[healthBar, focus, arrow, shield, superMen, chat_icon?.Node])
            part?.Active = false;

        lstPos.Clear();
        lstEffect.Clear();
        tmpResetAnimation = 0;
        mJump.isDone = true;
        setColorAvatar(Color.White);
        setAlpha(1);
        setAnimation(ANI_DIE, false, "die");
        mPet?.setAnimation("Die");
        isDeath = true;
    }

    /// <summary>Returns the view to the pool.</summary>
    public virtual void pool()
    {
        isDeath = lockMove = false;
        setAnimation(ANI_IDLE_DOWN, true, "pool");
        Node.Active = false;
    }

    public void Relogin() => pool();

    /// <summary>Does nothing: a bot belongs to the scene.</summary>
    public void CreateAIPlayer()
    {
    }

    /// <inheritdoc cref="CreateAIPlayer"/>
    public void SetAutoPlay(bool on)
    {
    }

    protected override void OnStart()
    {
        if (isTeam() && mPlayer.type == Player.TYPE_PLAYER)
            curr_HealthBar?.Require<SpriteView>().Sprite = Look.Art(isMe() ? "Images/GameScene/health3" : "Images/GameScene/health2");

        ready?.Active = false;
    }

    void TakePet(PetModel pet, int level, RigView? mount)
    {
        pet.level = level;
        var skin = pet.SkinAt(level);
        if (!pet.isBike(skin) || mount == null)
        {
            mPet = Templates.Require(PetController.TemplatePath).Instantiate<PetController>();
            mPet.Node.Position = Node.Position + new Vector2(BoomConfig.squareEdge / 2, 0);
            mPet.setAvatar(pet, skin);
            mPet.mPlayer = this;
            return;
        }

        aniBike = mount;
        aniBike.Rig.Data = Util.getRigDataAsset(RigType.Pet, $"{skin}");
        aniSet.Node.LocalPosition = RidingOffset;
        focus?.LocalPosition = RidingOffset;
        setAnimation(ANI_PET_IDLE_DOWN, true, "initAvatar");
    }
}
