namespace Driftling.Game.Creature;

// What a creature shows of what it does: flashes, attack and leap animations, and its health bar.
public partial class CreatureBehaviour
{
    public const string RunFlag = "run";
    public const string JumpState = "jump";
    public const string AttachState = "attach";

    /// <summary>Seconds that must pass between two starts of the same kind of animation.</summary>
    private const float AnimationGuard = 0.25f;

    private Animator? animator;
    private bool wasVisible;

    /// <summary>Some flash may be running. None starts but here, in <see cref="StartFlashes"/>.</summary>
    private bool mayBeFlashing;
    private float attachTriggerTime;

    /// <summary>The animator's triggers, by attack id.</summary>
    public static IReadOnlyList<string> Attacks { get; } = ["attack0", "attack1"];

    // Requests that wait until the creature is alive and on screen.
    public bool JumpTrigger { get; set; }
    public bool EatTrigger { get; set; }
    public bool MeleeTrigger { get; set; }
    public bool MeleeTriggerAlt { get; set; }

    public MaterialFlashEffect[] materialFlashEffects { get; private set; } = [];
    public int MainMaterialIndex => PhenotypeBehavior?.EmissionMaterialIndex ?? 0;

    /// <summary>The health bar's object, kept from life to life.</summary>
    public SceneObject? UnitFrame { get; private set; }

    public UnitFrame3DBehavior? UnitFrameBehavior { get; private set; }
    public bool IsInitUnitFrame => UnitFrameBehavior is not null;

    public UnitFrame3DBehavior? GetUnitFrame() => UnitFrameBehavior;

    public void InitUnitFrame()
    {
        if (IsInanimate)
        {
            return;
        }

        UnitFrame ??=
            world.UnitFrameCache.TryPop(out SceneObject? spare) ? spare : world.UnitFrameTemplate?.Instantiate();
        UnitFrameBehavior = UnitFrame?.Require<UnitFrame3DBehavior>();
        UnitFrameBehavior?.Setup(this, world);
    }

    public void SetMaterialFlashSource(Renderer? renderer, int materialIndex, bool unscaledTime)
    {
        foreach (MaterialFlashEffect flash in materialFlashEffects)
        {
            flash.SetRenderer(renderer, materialIndex, unscaledTime);
        }
    }

    public void UpdateMaterials()
    {
        UpdateVeil();
        if (materialFlashEffects.Length == 0)
        {
            return;
        }

        if (MaterialTriggers.Count > 0)
        {
            StartFlashes();
        }

        // Most creatures flash now and then, and their flashes need no visit in between.
        if (!mayBeFlashing)
        {
            return;
        }

        bool running = false;
        foreach (MaterialFlashEffect flash in materialFlashEffects)
        {
            if (flash is { Enabled: true, isFlashRunning: true })
            {
                flash.UpdateManaged(Fields.IsVisible, Fields.IsDead);
            }

            running |= flash.isFlashRunning;
        }

        mayBeFlashing = running;
    }

    /// <summary>
    /// Plays the most telling of the requested animations: a bite hides a leap, a special attack a bite.
    /// </summary>
    public void UpdateAnimation()
    {
        if (!Fields.IsVisible || Fields.IsDead)
        {
            return;
        }

        if (MeleeTriggerAlt)
        {
            AttackAnimation(swing: true, id: 1, silent: true);
        }
        else if (MeleeTrigger || EatTrigger)
        {
            AttackAnimation(swing: MeleeTrigger, id: 0, silent: false);
        }
        else if (JumpTrigger)
        {
            LeapAnimation();
        }

        JumpTrigger = MeleeTriggerAlt = MeleeTrigger = EatTrigger = false;
    }

    public void AttackAnimation(bool swing, int id, bool silent)
    {
        if (!TryStartAnimation(ref timings.AttackTriggerTime, Attacks[id]) || silent)
        {
            return;
        }

        if (swing)
        {
            ParticleFXList.MeleeSwing(ParticleFXSystem.Current, this);
        }
        else
        {
            ParticleFXList.MeleeEat(ParticleFXSystem.Current, this);
        }
    }

    public void LeapAnimation()
    {
        if (TryStartAnimation(ref timings.JumpTriggerTime, JumpState))
        {
            ParticleFXList.FXSpeedFlyby(ParticleFXSystem.Current, Transform);

            // Only the player leaves a wake, so that a crowd of leaping enemies does not churn the whole screen.
            if (IsLocalPlayer)
            {
                ParticleFXList.LeapTrail(ParticleFXSystem.Current, Transform);
            }
        }
    }

    /// <summary>The jaws close on a catch: the body gives a squeeze as it takes hold.</summary>
    public void AttachAnimation() => TryStartAnimation(ref attachTriggerTime, AttachState);

    private bool TryStartAnimation(ref float lastStart, string trigger)
    {
        if (Clock.Time - lastStart < AnimationGuard)
        {
            return false;
        }

        lastStart = Clock.Time;
        if (Fields.IsVisible)
        {
            animator?.SetTrigger(trigger);
        }

        return Fields.IsVisible;
    }

    private void StartFlashes()
    {
        foreach (MaterialFlashEffect flash in materialFlashEffects)
        {
            if (flash.Enabled)
            {
                flash.Triggers = MaterialTriggers;
                flash.Flash();
            }
        }

        MaterialTriggers.Clear();
        mayBeFlashing = true;
    }

    private void HideUnitFrameWhenUnseen()
    {
        bool isVisible = Fields.IsVisible && SceneObject.ActiveSelf;
        if (wasVisible && !isVisible)
        {
            UnitFrame?.SetActive(false);
        }

        wasVisible = isVisible;
    }
}
