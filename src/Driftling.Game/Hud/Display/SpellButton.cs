namespace Driftling.Game.Hud;

/// <summary>
/// One of the four spell buttons. It takes the icon and the state of whichever of its spells the creature has.
/// </summary>
public sealed class SpellButton(Button button, Image icon, UICooldownEffect cooldown, UI_TweenScale tweenScale)
{
    private const float PulseInterval = 1;

    private float nextPulseTime;

    public Button Button => button;

    /// <summary>The index of the button that a spell is bound to, from its <see cref="SpellDescriptor.Slot"/>.</summary>
    public static int? IndexOf(SpellDescriptor spell) => (int?)spell.Slot;

    internal void HandlePress(PlayerCreatureBehavior? player, int index, bool press)
    {
        if (!button.Interactable || player is null)
        {
            return;
        }

        if (press)
        {
            tweenScale.Play();
        }
        else
        {
            tweenScale.PlayReverse();
        }

        foreach (SpellDescriptor spell in player.Spells.Where(spell => IndexOf(spell) == index))
        {
            player.HandleSpell(spell.Id, press);
        }
    }

    /// <param name="player">The caster.</param>
    /// <param name="spell">Without one, or while it is locked, the button is hidden.</param>
    internal void Show(PlayerCreatureBehavior player, SpellDescriptor? spell)
    {
        button.SceneObject.SetActive(spell is { IsUnlocked: true });
        if (spell is not { IsUnlocked: true })
        {
            return;
        }

        bool canPay = SpellManager.Instance.IsSpellEnergyReady(player, spell);
        bool hasCooled = SpellManager.Instance.IsSpellReady(player, spell);
        icon.Sprite = spell.Icon;
        ShowWait(player, spell, canPay, hasCooled);
        button.Interactable = canPay && !cooldown.IsOnCooldown;
        if (canPay && hasCooled && !tweenScale.IsPlaying && Clock.Time > nextPulseTime)
        {
            nextPulseTime = Clock.Time + PulseInterval;
            tweenScale.Play();
        }
    }

    /// <summary>
    /// Energy comes back with time, so it counts down. Rage and health do not, so they show how full they are.
    /// </summary>
    private void ShowWait(PlayerCreatureBehavior player, SpellDescriptor spell, bool canPay, bool hasCooled)
    {
        SpellManager spells = SpellManager.Instance;
        if (canPay && !hasCooled)
        {
            cooldown.SetCooldown(spells.GetSpellCooldown(player, spell));
        }
        else if (spell.PowerType != SpellPowerType.Energy)
        {
            cooldown.SetValue(spells.GetTimeForPower(player, spell));
        }
        else if (!canPay)
        {
            cooldown.SetCooldown(
                Math.Max(spells.GetSpellCooldown(player, spell), spells.GetTimeForPower(player, spell)));
        }
    }
}
