namespace Driftling.Content.Spells;

/// <summary>
/// Makes the player's open jaws solid for the length of an attack. They are drawn well ahead of the head's own small
/// collider, and without this a bite could close on an enemy and still miss it.
/// </summary>
public sealed class Jaws(CreatureBehaviour creature, SphereCollider collider) : Component
{
    /// <summary>The share of the mouth that is solid. Below 1, so that every touch lies within the mouth.</summary>
    private const float SolidShare = 0.6f;

    public static void Add(CreatureBehaviour creature)
    {
        var mount = creature.SceneObject.AddChild("Jaws");
        mount.Layer = creature.SceneObject.Layer;
        mount.Add(new Jaws(creature, mount.Add(new SphereCollider { Enabled = false })));
    }

    protected override void OnPhysicsStep()
    {
        bool areOpen = IsAttacking();
        if (areOpen && !collider.Enabled)
        {
            collider.Center = Transform.InverseTransformPoint(creature.Mouth);
            collider.Radius = SolidShare * creature.MouthRadius / Transform.WorldScale.X;
        }

        collider.Enabled = areOpen;
    }

    private bool IsAttacking()
    {
        foreach (var spell in creature.Spells)
        {
            if (spell.HasCollisionEffect && SpellManager.Instance.IsSpellCasting(spell.Id, creature.InstanceID, out _))
            {
                return true;
            }
        }

        return false;
    }
}
