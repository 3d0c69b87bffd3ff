/*
 * Keeps one tab of the strip selected, with selectedPage as the record of which. OnStart binds the
 * pages to the strip, and each TabPage then reports its presses to OnClick, which deselects the
 * old page before selecting the new one.
 */
namespace Driftling.Game.Menu;

/// <summary>A strip of tabs, of which one shows its page. The first starts selected.</summary>
public sealed class TabControl : Component
{
    private TabPage? selectedPage;

    public List<TabPage> Pages { get; } = [];
    public Sprite? DefaultImage { get; init; }
    public Sprite? SelectedImage { get; init; }
    public Color DefaultColor { get; init; } = Color.White;
    public Color SelectedColor { get; init; } = Color.White;

    public void SelectPage(TabPage page)
    {
        selectedPage = page;
        page.Image.Sprite = SelectedImage;
        page.Image.Color = SelectedColor;
        page.Select();
    }

    public void DeSelectPage(TabPage page)
    {
        page.Image.Sprite = DefaultImage;
        page.Image.Color = DefaultColor;
        page.Deselect();
    }

    public void OnClick(TabPage page)
    {
        // Pressing the selected tab again skips this, so its page is not hidden and reshown.
        if (selectedPage is not null && selectedPage != page)
        {
            DeSelectPage(selectedPage);
        }

        SelectPage(page);
    }

    protected override void OnStart()
    {
        // Pages must be filled before this runs, as later additions are not bound here. An empty
        // list selects nothing.
        foreach (var page in Pages)
        {
            page.Bind(this);
            if (page == Pages[0])
            {
                SelectPage(page);
            }
            else
            {
                DeSelectPage(page);
            }
        }
    }
}
