/*
 * Holds the state of one drawn thing: where it should be, where it is shown, its clip and its
 * health bar. Animate moves Shown towards Target and calls Play in each frame for living figures.
 * Play therefore has to ignore a clip that is already running.
 */
namespace Port.Battle;

public sealed partial class PortBattle
{
    /// <summary>A drawn player, monster, bomb or item.</summary>
    sealed class Unit(Node go, int kind)
    {
        public Vector2 Target = go.Position;
        public Vector2 Shown = go.Position;
        public int Face = ClientMoveDir.Down;
        public int Tx;
        public int Ty;
        public float MaxHp = 1;
        public bool Dying;

        string Playing = "";
        Node? HpBar;
        float HpBarScale = 1;

        public Node Go => go;

        public int Kind => kind;

        public RigPlayer? Anim { get; init; }

        public bool IsFigure => kind is UnitUI.TYPE_PLAYER or UnitUI.TYPE_MONSTER;

        public void SetSkeleton(string path)
        {
            if (Resources.Load<RigData>(path) is { } data)
                Anim?.Data = data;
            else
                Log.Warning("[port] no skeleton " + path);
        }

        public void Play(string name, bool loop)
        {
            // Playing changes just when the clip really started, so a refused one is tried again
            // at the next call.
            if (name != Playing && Anim?.Play(name, loop) == true)
                Playing = name;
        }

        public void PlayFirst()
        {
            var names = Anim?.Data?.Animations.Select(animation => animation.Name).ToList() ?? [];
            // The first match in list order wins, so "animation" ahead of "Idle_Down" is taken;
            // without a match the first clip plays.
            var idle = names.Find(name => name.StartsWith("Idle", StringComparison.Ordinal) || name == "animation");
            Play(idle ?? names.FirstOrDefault(""), loop: true);
        }

        public void ShowHpBar(string path)
        {
            HpBar = go.Find(path);
            HpBar?.Active = true;
            // Takes the current width as that of full health, so this must run before SetHp
            // shrinks the bar.
            HpBarScale = HpBar?.LocalScale.X ?? 1;
        }

        /// <summary>
        /// With MaxHp 200, 50 health shows a quarter of the full width. The floor of 1 avoids
        /// dividing by zero.
        /// </summary>
        public void SetHp(float hp) =>
            HpBar?.LocalScale = HpBar.LocalScale with { X = HpBarScale * Maths.Clamp01(hp / MathF.Max(MaxHp, 1)) };

        public void Die()
        {
            // Makes Animate leave the clip alone, or Run and Idle would replace "Die" in the next
            // frame.
            Dying = true;
            Play("Die", loop: false);
        }
    }
}
