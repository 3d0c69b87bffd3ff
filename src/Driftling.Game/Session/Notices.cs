namespace Driftling.Game.Session;

/// <summary>
/// Things the player must be told that nobody asked about. Each waits until the message box is free, so that it
/// never takes the place of a question, and stays until the player has closed it: one that a question replaced
/// comes back when the question is answered.
/// </summary>
internal static class Notices
{
    private static readonly RunScoped<Queue<string>> Waiting = new(() => new Queue<string>());

    public static int Count => Waiting.Value.Count;

    public static void Post(string text)
    {
        if (!Waiting.Value.Contains(text))
        {
            Waiting.Value.Enqueue(text);
        }
    }

    /// <summary>Called every frame; shows the oldest notice whenever the box is free.</summary>
    public static void ShowNext()
    {
        var waiting = Waiting.Value;
        if (waiting.Count > 0 && SceneSingleton<MenuManager>.Current is { IsMsgBoxShown: false } menu)
        {
            Show(menu, waiting);
        }
    }

    /// <summary>Apart from <see cref="ShowNext"/>, whose every call would otherwise make the answer's closure.</summary>
    private static void Show(MenuManager menu, Queue<string> waiting)
    {
        var text = waiting.Peek();
        menu.MsgBoxShow(text, hideFX: true, ok: () => Seen(waiting, text));
    }

    private static void Seen(Queue<string> waiting, string text)
    {
        if (waiting.TryPeek(out var first) && first == text)
        {
            waiting.Dequeue();
        }
    }
}
