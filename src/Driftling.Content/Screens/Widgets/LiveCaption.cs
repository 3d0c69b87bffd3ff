namespace Driftling.Content.Screens;

/// <summary>Keeps a text in step with a number, and words it anew only when the number changes.</summary>
internal sealed class LiveCaption(Text text, Func<int> read, Func<int, string> word) : Component
{
    private int? shown;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        int number = read();
        if (number != shown)
        {
            shown = number;
            text.Value = word(number);
        }
    }
}
