using System.Diagnostics.CodeAnalysis;

namespace Driftling.Game.Creature;

// Spells and weapons. Nobody casts directly: input and minds fill the two sets, and the creature queue empties them.
public partial class CreatureBehaviour
{
    /// <summary>In slot order: base spells, then class spells.</summary>
    public List<SpellDescriptor> Spells { get; } = new(4);

    /// <summary>The spells by id. Whoever changes the creature's spell set between spawns empties it first.</summary>
    public Dictionary<SpellId, SpellDescriptor> SpellsCache { get; } = new(4);

    /// <summary>Spells whose cast is requested.</summary>
    public HashSet<SpellId> SpellTriggers { get; } = [];

    /// <summary>Spells whose running cast is to stop.</summary>
    public HashSet<SpellId> SpellStopTriggers { get; } = [];

    public WeaponBase? PrimaryWeapon { get; set; }
    public WeaponBase? SecondaryWeapon { get; set; }
    public WeaponBase? TertiaryWeapon { get; set; }
    public WeaponBase? QuaternaryWeapon { get; set; }
    public WeaponSlot ActiveWeaponSlot { get; set; }

    public IWeapon? ActiveWeapon => ActiveWeaponSlot switch
    {
        WeaponSlot.Primary => PrimaryWeapon,
        WeaponSlot.Secondary => SecondaryWeapon,
        WeaponSlot.Tertiary => TertiaryWeapon,
        WeaponSlot.Quaternary => QuaternaryWeapon,
        _ => null,
    };

    public void StopFire() => ActiveWeapon?.IsFiring = false;

    public bool IsSpellKnown(SpellId id, [NotNullWhen(true)] out SpellDescriptor? spell) =>
        SpellsCache.TryGetValue(id, out spell);

    /// <summary>Class spells begin each life on cooldown; only a super boss arrives with them ready.</summary>
    public void InitializeSpells(SpellDescriptorList? baseSpells, SpellDescriptorList? classSpells)
    {
        SpellTriggers.Clear();
        Spells.Clear();
        if (baseSpells is not null)
        {
            Spells.AddRange(baseSpells.Spells);
        }

        if (classSpells is not null)
        {
            foreach (SpellDescriptor spell in classSpells.Spells)
            {
                if (!IsSuperBoss)
                {
                    SpellManager.Instance.SetSpellCooldown(this, spell);
                }

                Spells.Add(spell);
            }
        }

        if (SpellsCache.Count > 0)
        {
            return;
        }

        foreach (SpellDescriptor spell in Spells)
        {
            spell.Behavior?.Init();
            SpellsCache.Add(spell.Id, spell);
        }
    }
}
