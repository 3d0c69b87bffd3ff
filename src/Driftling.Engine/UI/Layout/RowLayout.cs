/*
 * Sizes a row in two steps: members with a fixed width take what they measure, then flexible ones
 * divide the rest. PreferredWidth counts flexible members as 0, so PreferredHeight and Arrange
 * both subtract it from the width they are given to find the spare room. GatherMembers refills one
 * list per group, so a loop over it must not call anything that gathers again; the share is
 * therefore worked out before each loop.
 */
namespace Driftling.Engine.UI;

/// <summary>Lines its members up from the left. A member without a height of its own is as tall as the row.</summary>
public sealed class RowLayout : LayoutGroup
{
    public RowLayout() => Alignment = Anchor.Left;

    public float Spacing { get; set; }

    public override float PreferredWidth
    {
        get
        {
            List<RectTransform> members = GatherMembers();
            // Three members have two gaps; the Max keeps an empty row from counting minus one.
            float width = Padding.Total.X + (Spacing * Math.Max(0, members.Count - 1));
            foreach (RectTransform member in members)
            {
                width += WidthOf(member, 0);
            }

            return width;
        }
    }

    public override float PreferredHeight(float width)
    {
        float perShare = WidthPerShare(width - PreferredWidth);
        float tallest = 0;
        foreach (RectTransform member in GatherMembers())
        {
            tallest = Math.Max(tallest, Measure.Height(member, WidthOf(member, perShare)));
        }

        return tallest + Padding.Total.Y;
    }

    internal override void Arrange(RectTransform area)
    {
        float spare = area.Size.X - PreferredWidth;
        float perShare = WidthPerShare(spare);
        float room = area.Size.Y - Padding.Total.Y;
        // Flexible members use up the spare room, which leaves nothing to align. Otherwise, with
        // 40 to spare and a Lean.X of 0.5, the row starts 20 further in.
        float x = Padding.Left + (perShare > 0 ? 0 : spare * Lean.X);
        foreach (RectTransform member in GatherMembers())
        {
            float width = WidthOf(member, perShare);
            float height = member.SizeDelta.Y > 0 || member.FitsHeight ? Measure.Height(member, width) : room;
            member.TakeSlot(area, new Vector2(x, Padding.Top + ((room - height) * Lean.Y)), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(RectTransform member, float perShare) =>
        Measure.Flexibility(member) is > 0 and var shares ? shares * perShare : Measure.Width(member);

    private float WidthPerShare(float spare)
    {
        float shares = 0;
        foreach (RectTransform member in GatherMembers())
        {
            shares += Measure.Flexibility(member);
        }

        // Shares of 1 and 3 with 200 to spare give 50 per share, so widths of 50 and 150. An
        // overfull row gives flexible members 0.
        return shares > 0 ? Math.Max(0, spare) / shares : 0;
    }
}
