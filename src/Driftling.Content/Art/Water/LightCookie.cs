using Warpel;

namespace Driftling.Content.Art;

/// <summary>
/// The pattern in front of the light that falls into the water. As it turns, the shafts of light sweep across the view
/// from where they fan out; its turn is handed to the water's shader each frame.
/// </summary>
internal sealed class LightCookie(Material depths) : Component
{
    public static void AddTo(SceneObject water, Material depths)
    {
        SceneObject cookie = water.AddChild("Light cookie");
        cookie.Add(new LightCookie(depths));

        // About a degree a second: one beam passes where the next was in some twenty seconds.
        cookie.Add(new CookieAnimation { Axis = Axis.Y, Speed = 4, Fps = 15 });
    }

    protected override void OnLateUpdate() =>
        depths.SetFloat("_Cookie", Transform.LocalEulerAngles.Y * (MathF.PI / 180));
}
