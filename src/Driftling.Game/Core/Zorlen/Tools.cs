using System.Text.Json;

namespace Zorlen;

public static class Tools
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    private static readonly RunScoped<Dictionary<string, ObjectTemplate?>> Preloads = new(() => []);

    public static void BroadcastMessageToAll(string message, object? argument = null)
    {
        foreach (var root in SceneObject.Roots.ToArray())
        {
            if (root.SceneObject is { IsDestroyed: false, ActiveInHierarchy: true })
            {
                root.SceneObject.Broadcast(message, argument);
            }
        }
    }

    /// <summary>Minutes, seconds and thousandths: 75.5 reads "01:15.500".</summary>
    public static string FormatTime(float seconds)
    {
        var whole = (int)seconds;
        var thousandths = (int)((seconds - MathF.Floor(seconds)) * 1000f);
        return $"{whole / 60:00}:{whole % 60:00}.{thousandths:000}";
    }

    /// <summary>Switches an object off once the frame is over, which is safe from inside a contact.</summary>
    public static IEnumerator<Wait> DeactivateGameObjectPhysic(SceneObject target)
    {
        yield return Wait.EndOfFrame;
        target.SetActive(false);
    }

    public static void Save<T>(string key, T value) =>
        Preferences.Set(key, Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(value, WithFields)));

    /// <summary>What is stored is only ever read as the type asked for: it cannot name a type of its own.</summary>
    public static T? Load<T>(string key) => Preferences.Get(key) is { } stored
        ? JsonSerializer.Deserialize<T>(Convert.FromBase64String(stored), WithFields)
        : default;

    /// <summary>A hook for dropping to a lower quality. The video options decide that, so it changes nothing.</summary>
    public static void QualitySwitch(bool low)
    {
    }

    /// <summary>In pixels from the top left, anchored at the box's bottom edge: the height is negative.</summary>
    public static Rect BoundsToScreenRect(Bounds bounds)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var (low, high) = (camera.WorldToScreenPoint(bounds.Min), camera.WorldToScreenPoint(bounds.Max));
        return new Rect(low.X, Display.Height - low.Y, high.X - low.X, low.Y - high.Y);
    }

    public static SceneObject InstantiateFromResource(string path)
    {
        if (!Preloads.Value.TryGetValue(path, out var template))
        {
            Preloads.Value[path] = template = Assets.Load<ObjectTemplate>(path);
        }

        return template?.Instantiate()
            ?? throw new ArgumentException($"No template is named \"{path}\".", nameof(path));
    }

    /// <summary>A finger that has just lifted counts too, since it may have lifted from a button.</summary>
    public static bool IsUserTouchingUI()
    {
        for (var i = 0; i < UserInput.TouchCount; i++)
        {
            var touch = UserInput.GetTouch(i);
            if (touch.Phase == TouchPhase.Ended || UiInput.IsFingerOverUi(touch.FingerId))
            {
                return true;
            }
        }

        return UiInput.IsPointerOverUi;
    }
}
