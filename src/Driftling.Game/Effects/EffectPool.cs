namespace Driftling.Game.Effects;

/// <summary>The resting copies of one effect. It grows when it runs dry.</summary>
internal sealed class EffectPool(ObjectTemplate template)
{
    private readonly Stack<EffectInstance> resting = new();

    public void Grow() => resting.Push(Instantiate());

    public EffectInstance Take()
    {
        while (resting.TryPop(out var effect))
        {
            if (!effect.SceneObject.IsDestroyed)
            {
                return effect;
            }
        }

        return Instantiate();
    }

    /// <summary>An effect that was destroyed along with its parent is forgotten.</summary>
    public void Return(EffectInstance effect)
    {
        if (!effect.SceneObject.IsDestroyed)
        {
            effect.Rest();
            resting.Push(effect);
        }
    }

    /// <summary>
    /// Made switched off, because an effect fits itself to its owner in the moment it is shown, and with room for its
    /// particles, since a copy is made as the level loads and first shown in play.
    /// </summary>
    private EffectInstance Instantiate()
    {
        var made = template.Instantiate(null, static root => root.SetActive(false));
        foreach (var layer in made.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            layer.ReserveForStyle();
        }

        return new EffectInstance(made);
    }
}
