/*
 * Sets children side by side, fixed ones at their wanted width and those with Grow sharing what is
 * left. Height and Arrange both use Divide and WidthOf, so a child's height is measured at the
 * width that the row gives it.
 */
namespace Platform.Ui;

/// <summary>Left to right. A child without a height of its own is as tall as the row.</summary>
public sealed class RowLayout : Layout
{
    internal override float Width(Widget holder)
    {
        var members = MembersOf(holder);
        var width = Padding.Total.X + Gaps(members.Count);
        foreach (var member in members)
        {
            width += member.WantedWidth();
        }

        return width;
    }

    internal override float Height(Widget holder, float width)
    {
        var members = MembersOf(holder);
        var (share, _) = Divide(members, width - Padding.Total.X);
        var height = 0f;
        foreach (var member in members)
        {
            height = MathF.Max(height, member.WantedHeight(WidthOf(member, share)));
        }

        return height + Padding.Total.Y;
    }

    internal override void Arrange(Widget holder)
    {
        var (members, inside) = (MembersOf(holder), Inside(holder));
        var (share, spare) = Divide(members, inside.Size.X);
        var x = inside.Min.X + spare * Alignment.X;
        foreach (var member in members)
        {
            var size = new Vector2(WidthOf(member, share), member.Size.Y > 0 ? member.Size.Y : inside.Size.Y);
            member.PlaceInSlot(new Vector2(x, inside.Min.Y + (inside.Size.Y - size.Y) * Alignment.Y), size);
            x += size.X + Gap;
        }
    }

    private static float WidthOf(Widget member, float share) => member.Grow > 0 ? member.Grow * share : member.WantedWidth();

    /// <summary>
    /// With a width of 310, a Gap of 10 and children of 50, Grow 1 and Grow 3, 310 - 20 - 50 = 240
    /// is left, the share is 60 and the growing children get 60 and 180. Spare is then 0, so
    /// Alignment.X moves the row only when nothing grows.
    /// </summary>
    private (float Share, float Spare) Divide(List<Widget> members, float width)
    {
        var (spare, growth) = (width - Gaps(members.Count), 0f);
        foreach (var member in members)
        {
            // A share of 0 makes a growing child count as 0 wide here, whatever width it wants.
            spare -= WidthOf(member, 0);
            growth += member.Grow;
        }

        return growth > 0 ? (MathF.Max(0, spare) / growth, 0) : (0, spare);
    }
}
