/*
 * Subclassing keeps this renderer out of the base's search for Current, which skips this type.
 */
using Pellix.UI;

namespace Driftling.Game.Hud;

/// <summary>Floating texts over the interface.</summary>
public sealed class UIRendererParticleSystem : TextRendererParticleSystem
{
    public static UIRendererParticleSystem Instance => SceneSingleton<UIRendererParticleSystem>.Required;
}
