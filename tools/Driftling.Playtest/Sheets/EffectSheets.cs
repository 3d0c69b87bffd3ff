using Driftling.Content.Effects;
using Driftling.Desktop.Windowing;

namespace Driftling.Playtest.Sheets;

/// <summary>
/// Contact sheets of every visible effect, each frozen at the moment when it shows the most, and a list of those that
/// are only heard, with their takes. Each page is a run of its
/// own, so no game may be running.
/// </summary>
internal sealed class EffectSheets(GameWindow window, HostSettings host)
{
    private const int Columns = 6;
    private const int Rows = 3;
    private const float StepSeconds = 1f / 60f;
    private const int LongestEffectSteps = 240;

    /// <summary>A cell's side in world units: about the scale of play. Larger effects are shrunk to fit.</summary>
    private const float CellSize = 8f;

    private const float PlayerSize = 3f;

    /// <summary>Returns the files that it wrote.</summary>
    public List<string> WriteAll(string folder) =>
    [
        .. EffectCatalogue.All.Where(recipe => recipe.Layers.Length > 0).Chunk(Columns * Rows)
            .Select((page, index) => WritePage(Path.Combine(folder, $"effects-{index + 1}.png"), page)),
        .. EffectCatalogue.All.Where(recipe => recipe.Layers.Length == 0).Chunk(Columns * Rows)
            .Select((page, index) => WriteHeardPage(Path.Combine(folder, $"effects-heard-{index + 1}.png"), page)),
    ];

    /// <summary>The kinds that are only heard, each with the takes that it plays.</summary>
    private string WriteHeardPage(string file, EffectRecipe[] page)
    {
        var (_, height) = window.PixelSize;
        SceneObject captions = StartPage();
        foreach (var (index, recipe) in page.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var place = new Vector2(column + 0.5f, Rows - row - 0.5f) / new Vector2(Columns, Rows);
            string[] takes = recipe.Sound is RandomAudioEvent { Clips: { } clips }
                ? [.. clips.Select(clip => clip.Name)]
                : ["no sound"];
            Caption(captions, place, recipe.Type.ToString(), 14f, 0f);
            foreach (var (line, take) in takes.Index())
            {
                Caption(captions, place, take, 13f, -(line + 1.5f) * 20f / height);
            }
        }

        window.SaveScreenshot(file);
        Runtime.Stop();
        return file;
    }

    /// <summary>An empty scene the size of the window, with a camera and a canvas for the captions.</summary>
    private SceneObject StartPage()
    {
        var (width, height) = window.PixelSize;
        Runtime.Start(host with { WindowWidth = width, WindowHeight = height });
        window.DrawRun();
        AddCamera();
        var captions = new SceneObject("Captions");
        captions.Add<Canvas>();
        captions.Add<CanvasScaler>();
        return captions;
    }

    private static void Caption(SceneObject captions, Vector2 place, string text, float size, float below)
    {
        var caption = captions.AddChild("Caption");
        caption.Add<RectTransform>().Place(place + new Vector2(0f, below), 0f, 0f, 212f, 22f).Pivot = Anchor.Center;
        caption.Add(new Text { Value = text, FontSize = size });
    }

    private string WritePage(string file, EffectRecipe[] page)
    {
        SceneObject captions = StartPage();
        foreach (var (index, recipe) in page.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            Exhibit(recipe, new Vector2(column + 0.5f, Rows - row - 0.5f), captions);
        }

        window.SaveScreenshot(file);
        Runtime.Stop();
        return file;
    }

    private static void AddCamera()
    {
        var camera = new SceneObject("Camera").Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 0.5f * CellSize * Columns / Display.Aspect,
            BackgroundColor = Color.Hex(0x04202e),
        });
        camera.Transform.SetPose(new Vector3(0f, 50f, 0f), Quaternion.Euler(90f, 0f, 0f));
    }

    /// <param name="cell">The cell's centre, in cells from the bottom left.</param>
    private static void Exhibit(EffectRecipe recipe, Vector2 cell, SceneObject captions)
    {
        // Riding with the emitter lets the frozen particles be moved and shrunk into their cell.
        var riding = recipe with { Layers = [.. recipe.Layers.Select(layer => layer.Riding())] };
        var effect = riding.ToTemplate().Instantiate();
        FreezeAtPeak(effect);

        effect.Transform.LocalScale = new Vector3(recipe.IsBodySized ? PlayerSize : 1f);
        var zoom = MathF.Min(1f, 0.55f * CellSize / Reach(effect));
        var place = cell / new Vector2(Columns, Rows);
        var view = new Vector2(1f, 1f / Display.Aspect) * (CellSize * Columns);
        effect.Transform.LocalScale *= zoom;
        effect.Transform.Position = new Vector3((place.X - 0.5f) * view.X, 0f, (place.Y - 0.5f) * view.Y);

        var caption = captions.AddChild("Caption");
        var underCell = place - new Vector2(0f, 0.45f / Rows);
        caption.Add<RectTransform>().Place(underCell, 0f, 0f, 210f, 18f).Pivot = Anchor.Center;
        caption.Add(new Text { Value = $"{recipe.Type} {zoom:0%}", FontSize = 13f });
    }

    private static void FreezeAtPeak(SceneObject effect)
    {
        var lead = effect.Require<ParticleSystem>();
        var layers = effect.GetAllInChildren<ParticleSystem>();
        var presence = new List<float>();
        while (presence.Count < LongestEffectSteps)
        {
            layers.ForEach(layer => layer.Simulate(StepSeconds));
            presence.Add(layers.Sum(Presence));
        }

        lead.Clear();
        lead.Restart();
        for (var step = presence.IndexOf(presence.Max()); step >= 0; step--)
        {
            layers.ForEach(layer => layer.Simulate(StepSeconds));
        }

        lead.Pause();
    }

    /// <summary>Bright, large and spread out all count.</summary>
    private static float Presence(ParticleSystem layer) => layer.Particles.ToArray().Sum(particle =>
    {
        var quad = ParticleQuad.Of(particle, layer.Style, Vector3.UnitX, Vector3.UnitZ);
        var radius = quad.Right.Length();
        return quad.Color.A * radius * (0.2f + MathF.Sqrt(particle.Position.Length()) + radius / 4f);
    });

    private static float Reach(SceneObject effect) => effect.Transform.LocalScale.X * effect
        .GetAllInChildren<ParticleSystem>()
        .SelectMany(layer => layer.Particles.ToArray().Select(particle =>
            particle.Position.Length()
            + ParticleQuad.Of(particle, layer.Style, Vector3.UnitX, Vector3.UnitZ).Right.Length()))
        .Max();
}
