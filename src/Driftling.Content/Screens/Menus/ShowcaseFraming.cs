namespace Driftling.Content.Screens;

/// <summary>
/// Brings the camera close to the shown creature and keeps the whole of it, tail and all, in the largest part of the
/// window that the open panels, buttons and words leave free. Where they leave no room, as the level list does, the
/// creature swims out of sight until they close. The screens that change the creature frame it themselves.
/// </summary>
internal sealed class ShowcaseFraming : Component
{
    /// <summary>The rig's own distance from the showcase.</summary>
    private const float RigDistance = 160;

    /// <summary>Per second. The camera backs off at once and closes in slowly, or it would breathe with every stroke.</summary>
    private const float ClosingRate = 0.03f;

    private const float ShortestReach = 2;

    /// <summary>The window is searched for free room in cells of this share of its height.</summary>
    private const int Rows = 24;

    /// <summary>A free square smaller than this share of the window's height is no room for the creature.</summary>
    private const float SmallestRoom = 0.3f;

    /// <summary>Of the free square, the share that the creature's reach may fill from its middle to each side.</summary>
    private const float Fill = 0.9f;

    /// <summary>What covers this share of the window or more is a backdrop, which the creature may swim behind.</summary>
    private const float Backdrop = 0.8f;

    /// <summary>Where the creature rests when the window is free, as shares of its size, and by how far it parks.</summary>
    private static readonly Vector2 Home = new(MainMenuScreen.ShowcaseX, 0.525f);

    private static readonly Vector2 Parked = new(1.8f, 0.5f);

    private readonly List<SurfaceRenderer> surfaces = [];

    /// <summary>By column, then row: whether a cell of the window is covered.</summary>
    private bool[] taken = [];

    /// <summary>By column: whether the cells from the bottom row of a search to its top row are all free.</summary>
    private bool[] open = [];
    private CreatureBehaviour? framed;
    private float reach;

    protected override void OnUpdate()
    {
        TopDownCamera rig = World.Instance.cam;
        if (GameManager.Instance.GameStatus is GameStatuses.Mutations or GameStatuses.Customize)
        {
            Release(rig);
        }
        else if (World.Instance.activePlayer is { } creature)
        {
            Frame(rig, creature);
        }
    }

    private void Release(TopDownCamera rig)
    {
        if (framed is not null)
        {
            (rig.offset, rig.offsetDistance) = (Vector3.Zero, 0);
            framed = null;
        }
    }

    private void Frame(TopDownCamera rig, CreatureBehaviour creature)
    {
        float measured = Math.Max(ShortestReach, creature.MeasureReach(surfaces));
        reach = Math.Max(measured, creature == framed ? reach * (1 - (ClosingRate * Clock.Delta)) : 0);
        framed = creature;

        Vector2 window = Display.Size;
        (Vector2 middle, float side) = FreeSquare(window);
        Vector2 place = side >= SmallestRoom * window.Y ? middle / window : Parked;
        float room = Math.Max(side, SmallestRoom * window.Y) * Fill / window.Y;

        Vector2 viewPerDistance = World.Instance.mainCamera.HalfViewAt(1) * 2;
        float distance = 2 * reach / (room * viewPerDistance.Y);
        Vector2 shift = (new Vector2(0.5f) - place) * viewPerDistance * distance;
        rig.offsetDistance = distance - RigDistance;
        rig.offset = new Vector3(shift.X, 0, shift.Y);
    }

    /// <summary>
    /// The largest square of the window that no shown interface covers, in screen pixels; of two as large, the one
    /// nearer the creature's home.
    /// </summary>
    private (Vector2 Middle, float Side) FreeSquare(Vector2 window)
    {
        float cell = window.Y / Rows;
        int columns = Math.Max(1, (int)(window.X / cell));
        MarkCovered(window, cell, columns);

        (Vector2 Middle, float Side) best = (window * Home, 0);
        float bestDistance = float.MaxValue;
        for (int bottom = 0; bottom < Rows; bottom++)
        {
            Array.Fill(open, true);
            for (int top = bottom; top < Rows; top++)
            {
                int run = 0;
                for (int column = 0; column <= columns; column++)
                {
                    if (column < columns && (open[column] &= !taken[(column * Rows) + top]))
                    {
                        run++;
                        continue;
                    }

                    float side = Math.Min(run, top - bottom + 1) * cell;
                    Vector2 middle = new((column - (run / 2f)) * cell, (bottom + top + 1) / 2f * cell);
                    float distance = Vector2.Distance(middle, window * Home);
                    if (side > best.Side || (side == best.Side && side > 0 && distance < bestDistance))
                    {
                        (best, bestDistance) = ((middle, side), distance);
                    }

                    run = 0;
                }
            }
        }

        return best;
    }

    /// <summary>Every graphic that the last frame showed covers its cells, but for backdrops.</summary>
    private void MarkCovered(Vector2 window, float cell, int columns)
    {
        if (open.Length != columns)
        {
            (taken, open) = (new bool[columns * Rows], new bool[columns]);
        }

        Array.Clear(taken);
        foreach (Graphic graphic in UiFrame.Current.VisibleGraphics)
        {
            Rect rect = graphic.RectTransform.ScreenRect;
            if (rect.Width * rect.Height >= Backdrop * window.X * window.Y)
            {
                continue;
            }

            int left = Math.Clamp((int)(rect.X / cell), 0, columns);
            int right = Math.Clamp((int)MathF.Ceiling(rect.XMax / cell), 0, columns);
            int low = Math.Clamp((int)(rect.Y / cell), 0, Rows);
            int high = Math.Clamp((int)MathF.Ceiling(rect.YMax / cell), 0, Rows);
            for (int column = left; column < right; column++)
            {
                Array.Fill(taken, true, (column * Rows) + low, Math.Max(0, high - low));
            }
        }
    }
}
