// The lessons, one after another. Each waits for one thing only, so nothing done early or twice can skip any.
public sealed partial class GameTutorialScene
{
    /// <summary>
    /// Compared with idCharc. EffectSkillCharc does nothing for heroes other than these two.
    /// </summary>
    const int HealingHero = 1;
    const int RagingHero = 3;
    const int Healing = 100;
    const int EggDamage = 200;
    const int RageEffect = 2;
    const int EggsThrownEffect = 5;
    const int EggLandingEffect = 7;
    const float SkillLockSeconds = 100;
    const string GainColor = "#33CC33";

    /// <summary>
    /// The enemy at (9, 5) and the cell TooClose at (7, 5) both adjoin the bomb, while the shelter
    /// lies four cells away in the same row.
    /// </summary>
    static readonly MapPos BombCell = new(8, 5);
    static readonly MapPos Shelter = new(4, 5);
    static readonly MapPos TooClose = new(7, 5);
    static readonly MapPos FirstEnemy = new(9, 5);
    static readonly MapPos[] posInstanceEnemy = [new(4, 3), new(9, 4), new(6, 8)];

    /// <summary>The milestones that have been passed, which the progress bar shows.</summary>
    public readonly bool[] stepDone = new bool[12];

    /// <summary>The pet's eggs finish every enemy.</summary>
    public void hitEgg()
    {
        // Enemies have ids above the player's; those already dead are passed over.
        foreach (var enemy in gamecore.Players.Where(unit => unit.id > PlayerId && unit.currHp > 0))
            Strike(enemy, EggDamage);
    }

    public void EffectSkillCharc()
    {
        if (idCharc == RagingHero)
        {
            addEffect(OwnView, RageEffect);
            OwnView?.showTextStatus("+100 ATK", GainColor);
        }
        else if (idCharc == HealingHero)
        {
            // The health itself changes even when there is no view to show it.
            Own.currHp += Healing;
            OwnView?.showTextStatus("+100 HP", GainColor);
            OwnView?.ShowHealth();
        }
    }

    /// <summary>
    /// Each part runs to its end before the next begins. Together they call Pass exactly twelve
    /// times, once for each entry of stepDone.
    /// </summary>
    IEnumerable<Wait> Script()
    {
        yield return Read(step1);
        yield return Wait.For(BreakTheBox());
        yield return Wait.For(FightTheEnemy());
        yield return Wait.For(UseTheSkills());
        yield return Wait.For(SeeTheSettings());
        yield return Wait.For(showEndTutorial());
    }

    IEnumerable<Wait> BreakTheBox()
    {
        activeJoystick();
        yield return Wait.For(WalkTo(BombCell, walkHint));
        // Holds the player on the marked cell, so the first bomb is laid there. The joystick comes
        // back only after the key press.
        Halt();
        Pass();

        yield return Wait.For(Press(GameInput.PutBomb, step2));
        activeJoystick();
        yield return Wait.For(WalkTo(Shelter, runHint));
        // The script sets the bomb off once the player has arrived, however long the run took.
        Detonate();
    }

    IEnumerable<Wait> FightTheEnemy()
    {
        initPlayerEnemy(FirstEnemy.x, FirstEnemy.y, PlayerId + 1);
        yield return Read(step3Done);

        yield return Wait.For(BombTheEnemy());
        yield return Wait.For(WalkTo(Shelter, runHint));
        Detonate();
        disableJoystick();
        // Shown ahead of its turn, beside the news; the Press in the next BombTheEnemy takes it
        // down.
        step4.Active = true;
        yield return Read(step4Done);

        activeJoystick();
        // Counts the blast, as Press has counted only the laying of the bomb.
        Pass();
        yield return Wait.For(BombTheEnemy());
        yield return Wait.For(WalkTo(TooClose, dareHint));
        Detonate();
        Halt();
        // Stays hidden through the skill lessons, until EffectSkillPet brings it back.
        controlBomb.Active = false;
        yield return Read(step5Done);
        Pass();
    }

    /// <summary>
    /// Marks the cell without waiting for the player to get there; only the key press ends this
    /// step.
    /// </summary>
    IEnumerable<Wait> BombTheEnemy()
    {
        Mark(BombCell);
        yield return Wait.For(Press(GameInput.PutBomb, step4));
    }

    IEnumerable<Wait> UseTheSkills()
    {
        Offer(HeroSlot, SkillModel.SKILL_HERO, idCharc);
        yield return Wait.For(Press(GameInput.UseSkillHero, step7));
        HeroSlot.BlockSkill(SkillLockSeconds, SkillModel.SKILL_HERO);
        EffectSkillCharc();
        yield return Wait.For(ShowUseSkillPet());

        yield return Wait.For(Press(GameInput.UseSkillPet, step8));
        PetSlot.BlockSkill(SkillLockSeconds, SkillModel.SKILL_PET);
        yield return Wait.For(EffectSkillPet());
    }

    IEnumerable<Wait> ShowUseSkillPet()
    {
        yield return Wait.Seconds(1);
        // Gives the ids PlayerId + 2 to PlayerId + 4, as + 1 went to the first enemy. hitEgg
        // relies on their being above PlayerId.
        foreach (var (i, cell) in posInstanceEnemy.Index())
            initPlayerEnemy(cell.x, cell.y, PlayerId + 2 + i);
        Offer(PetSlot, SkillModel.SKILL_PET, Pet);
    }

    IEnumerable<Wait> EffectSkillPet()
    {
        addEffect(OwnView, EggsThrownEffect);
        yield return Wait.Seconds(0.5f);
        // The landings are drawn on the starting cells, while hitEgg picks its victims from the
        // list of players, half a second later.
        foreach (var cell in posInstanceEnemy)
            ShowAt(STR_EFFECT + EggLandingEffect, MapData.getUnit(cell));
        yield return Wait.Seconds(0.5f);
        hitEgg();
        yield return Wait.Seconds(2);
        controlBomb.Active = true;
        Pass();
    }

    IEnumerable<Wait> SeeTheSettings()
    {
        foreach (var panel in new[] { step9, step10 })
        {
            panel.Active = true;
            // Each panel has to be closed by the player before the next one opens.
            yield return Wait.Until(() => !panel.Active);
            Pass();
        }
    }

    IEnumerable<Wait> showEndTutorial()
    {
        Pass();
        yield return Wait.Seconds(1);
        step11.Active = true;
    }

    /// <summary>Shows a panel until it hides itself.</summary>
    static Wait Read(VxAutoHidden panel)
    {
        // Must be shown before the wait is made, or the wait would be over at once.
        panel.Node.Active = true;
        return Wait.Until(() => !panel.Node.Active);
    }

    IEnumerable<Wait> WalkTo(MapPos cell, Node hint)
    {
        Mark(cell);
        hint.Active = true;
        // Ends straight away if the player already stands there.
        yield return Wait.Until(() => OwnCell == cell);
        hint.Active = targetPos.Active = false;
    }

    /// <summary>
    /// Waits for awaitedKey to be reset to NONE, which marks the key as used, so the key passed in
    /// must not be NONE itself.
    /// </summary>
    IEnumerable<Wait> Press(int key, Node panel)
    {
        (awaitedKey, panel.Active) = (key, true);
        yield return Wait.Until(() => awaitedKey == GameInput.NONE);
        panel.Active = false;
        Pass();
    }

    void Mark(MapPos cell) => (targetPos.Position, targetPos.Active) = (MapData.getUnit(cell), true);

    /// <summary>Stops the player in the middle of the cell, so that a step still under way cannot carry them out of it.</summary>
    void Halt()
    {
        disableJoystick();
        // Drops both the keys being held and the steps already queued; either could move the
        // player on after the joystick is off.
        gameInput.Clear();
        Own.inputs.Clear();
        Own.cur_state_pos = MapData.getUnit(OwnCell);
    }

    void Detonate()
    {
        // Loops over a copy, since removing a bomb may change the list.
        foreach (var ghost in Own.lstBoomPre.ToList())
            gamecore.removeBomb(ghost.mBomb);
    }

    void Pass()
    {
        // The first milestone still open. A thirteenth call would find none, get -1 and throw, so
        // a lesson that adds a Pass needs a longer stepDone.
        var passed = Array.IndexOf(stepDone, false);
        stepDone[passed] = true;
        progress.Fill = (passed + 1f) / stepDone.Length;
    }
}
