/*
 * Counts the creatures that touch this one and stings them while contact lasts. Beginning and
 * ending contacts move ActiveCollisions up and down, while a lasting one may cast a spell or apply
 * an effect through Sting. Begin and stay also hand the contact to CollisionManager, after this
 * creature's own work.
 */
namespace Driftling.Game.Creature;

// What touching a creature sets off.
public partial class CreatureBehaviour : IContactListener
{
    /// <summary>Whoever touches this creature casts <see cref="CollisionSpell"/>.</summary>
    public bool SpellCastOnCollisionEnter { get; set; }

    public SpellDescriptor? CollisionSpell { get; set; }

    /// <summary>Whoever touches this creature gets <see cref="CollisionEffect"/>.</summary>
    public bool SpellEffectOnCollisionEnter { get; set; }

    public EffectDescriptor? CollisionEffect { get; set; }

    public void OnContactBegin(in Contact contact)
    {
        if (CountsAsCollision(contact))
        {
            Fields.ActiveCollisions++;
        }

        CollisionManager.CheckCollision(this, contact);
    }

    public void OnContactStay(in Contact contact)
    {
        // The flags are tested first, so a creature that has no sting skips the collider lookup.
        // Each stay report stings anew, as nothing here spaces them out.
        if (Fields.IsClose && (SpellCastOnCollisionEnter || SpellEffectOnCollisionEnter))
        {
            Sting(CollisionManager.GetCreatureFromCollider(contact.Other));
        }

        CollisionManager.CheckCollision(this, contact);
    }

    public void OnContactEnd(in Contact contact)
    {
        if (CountsAsCollision(contact))
        {
            Fields.ActiveCollisions--;
        }
    }

    /// <summary>
    /// Begin and end must share this test, or the count would drift. A collider without a creature
    /// does not count.
    /// </summary>
    private bool CountsAsCollision(in Contact contact) =>
        !IsFood
        && CollisionManager.GetCreatureFromCollider(contact.Other) is { IsEnemy: true } or { IsLocalPlayer: true };

    private void Sting(CreatureBehaviour? victim)
    {
        if (victim is not { Fields.IsClose: true } || !(victim.IsEnemy || victim.IsLocalPlayer || victim.IsFood))
        {
            return;
        }

        // Spell and effect are independent, so one touch can bring both.
        if (SpellCastOnCollisionEnter && CollisionSpell is not null)
        {
            Census.Note(PlayRule.ContactSpell);
            SpellManager.Instance.CastSystem(victim, CollisionSpell);
        }

        if (SpellEffectOnCollisionEnter && CollisionEffect is not null)
        {
            Census.Note(PlayRule.ContactEffect);
            EffectsManager.Instance.Apply(CollisionEffect, this, victim, immediate: true);
        }
    }
}
