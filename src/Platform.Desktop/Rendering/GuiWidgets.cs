/*
 * Replays a flat list of items as nested ImGui widgets. ShowChildren reads the items through the
 * shared cursor _next, containers call it again for what they hold, and an End item returns to the
 * container that was opened last. A control's index in the list is both its ImGui id and the key
 * given to Answer, so its state follows its place in the list. The public Show resets the cursor
 * and has to run between ImGui's NewFrame and Render.
 */
using ImGuiNET;

namespace Platform.Desktop.Rendering;

/// <summary>Shows each <see cref="GuiItem"/> as an ImGui widget, and passes on what the developer does to it.</summary>
internal sealed class GuiWidgets
{
    private const float ScrollWidth = 620;
    private const ImGuiWindowFlags AreaFlags = ImGuiWindowFlags.AlwaysAutoResize | ImGuiWindowFlags.NoMove | ImGuiWindowFlags.NoCollapse;

    /// <summary>
    /// Height of each scroll's contents in pixels as measured when last shown, by item index, since
    /// ImGui wants the height before the contents are laid out.
    /// </summary>
    private readonly Dictionary<int, float> _scrolledHeights = [];
    private DebugGui _gui = null!;
    private float _scale;
    private int _next;
    private int _areas;

    public void Show(DebugGui gui, float scale)
    {
        (_gui, _scale, _next, _areas) = (gui, scale, 0, 0);
        var style = ImGui.GetStyle();
        // Assigned afresh from the scale on every call, so a resized window takes effect at once
        // and nothing accumulates.
        style.WindowPadding = style.ItemSpacing = new Vector2(3, 2) * scale;
        style.FramePadding = new Vector2(4, 2) * scale;
        style.FrameRounding = style.WindowRounding = 2 * scale;
        style.WindowMinSize = Vector2.One;
        ShowChildren(isRow: false);
    }

    /// <summary>
    /// The position is used as pixels, without the scale. The background list lies behind every
    /// ImGui window and takes no input.
    /// </summary>
    private static void ShowTag(GuiItem item)
    {
        var size = ImGui.CalcTextSize(item.Text);
        var corner = item.Position - new Vector2(size.X / 2, 0);
        ImGui.GetBackgroundDrawList().AddRectFilled(corner, corner + size + new Vector2(10, 0), 0x80FFFFFF);
        ImGui.GetBackgroundDrawList().AddText(corner + new Vector2(4, 0), 0xFF333333, item.Text);
    }

    /// <summary>
    /// For Row, Button, Button, End the outer call takes the Row, a nested call takes both buttons
    /// and the End, and the outer one goes on after it. The end of the list closes whatever is
    /// still open.
    /// </summary>
    private void ShowChildren(bool isRow)
    {
        for (var isFirst = true; _next < _gui.Items.Count; isFirst = false)
        {
            // The cursor moves on before the item is shown, so that a container's nested call
            // starts at its first child.
            var index = _next++;
            var item = _gui.Items[index];
            if (item.Kind == GuiKind.End)
            {
                return;
            }

            // The first child is left alone, since SameLine would pull the row up beside whatever
            // came before it.
            if (isRow && !isFirst && FitsBeside(item))
            {
                ImGui.SameLine();
            }

            Show(item, index);
        }
    }

    /// <summary>A row of buttons wraps short of the right edge, so that it never covers the settings button in the corner.</summary>
    private bool FitsBeside(GuiItem item) => item.Kind is not (GuiKind.Button or GuiKind.Toggle)
        || ImGui.GetItemRectMax().X + ImGui.CalcTextSize(item.Text).X < (DebugGui.Width - 48) * _scale;

    private void Show(GuiItem item, int index)
    {
        switch (item.Kind)
        {
            case GuiKind.Area:
                ShowArea(item);
                break;
            case GuiKind.Row or GuiKind.Column or GuiKind.Box:
                ShowGroup(item.Kind);
                break;
            case GuiKind.Scroll:
                ShowScroll(item, index);
                break;
            case GuiKind.Tag:
                ShowTag(item);
                break;
            case GuiKind.Space:
                ImGui.Dummy(new(0, item.Size * _scale));
                break;
            case GuiKind.Label or GuiKind.Heading or GuiKind.Caption:
                ShowText(item);
                break;
            default:
                ShowControl(item, index);
                break;
        }
    }

    private void ShowArea(GuiItem item)
    {
        ImGui.SetNextWindowPos(item.Position * _scale);
        // An area may grow only to the window's right and bottom edges: in a window 1280 wide, one
        // placed at 100 with a scale of 2 gets at most 1080.
        ImGui.SetNextWindowSizeConstraints(default, ImGui.GetIO().DisplaySize - item.Position * _scale);
        ImGui.SetNextWindowBgAlpha(0.85f);
        // ImGui takes the id from what follows ###, so a title can change while the window stays
        // the same one.
        ImGui.Begin($"{item.Text}###{_areas++}", AreaFlags | (item.Text == "" ? ImGuiWindowFlags.NoTitleBar : 0));
        ShowChildren(isRow: false);
        ImGui.End();
    }

    private void ShowGroup(GuiKind kind)
    {
        ImGui.BeginGroup();
        ShowChildren(isRow: kind == GuiKind.Row);
        ImGui.EndGroup();
        if (kind == GuiKind.Box)
        {
            // The group's size is known only once it has ended, so the tint goes over the contents
            // and has to be faint: 16 of 255.
            ImGui.GetWindowDrawList().AddRectFilled(ImGui.GetItemRectMin(), ImGui.GetItemRectMax(), 0x10FFFFFF);
        }
    }

    private void ShowScroll(GuiItem item, int index)
    {
        // With nothing measured yet the full allowance is used: a Size of 200 at a scale of 2
        // gives 400, and contents of 150 shrink it to 150 on the next showing. The least is 1,
        // because ImGui takes 0 as all the room left.
        var height = Math.Clamp(_scrolledHeights.GetValueOrDefault(index, float.MaxValue), 1, item.Size * _scale);
        ImGui.BeginChild($"{index}", new(ScrollWidth * _scale, height), false, ImGuiWindowFlags.AlwaysVerticalScrollbar);
        ShowChildren(isRow: false);
        // Read before EndChild, while the cursor still belongs to the child and stands below its
        // last item.
        _scrolledHeights[index] = ImGui.GetCursorPosY();
        ImGui.EndChild();
    }

    private void ShowText(GuiItem item)
    {
        // Padding fills the text out to the item's width, before a caption and after other text,
        // so captions align right. Text wider than that gets none and runs over.
        var spare = new Vector2(Math.Max(0, item.Size * _scale - ImGui.CalcTextSize(item.Text).X), 0);
        // The group makes padding and text one item, so that a row places the next item beside the
        // whole.
        ImGui.BeginGroup();
        ImGui.AlignTextToFramePadding();
        ImGui.Dummy(item.Kind == GuiKind.Caption ? spare : default);
        ImGui.SameLine(0, 0);
        ImGui.PushStyleColor(ImGuiCol.Text, (item.Tint ?? (item.Kind == GuiKind.Heading ? Color.Hex(0xFFC860) : Color.White)).ToVector());
        ImGui.TextUnformatted(item.Text + " ");
        ImGui.PopStyleColor();
        ImGui.SameLine(0, 0);
        ImGui.Dummy(item.Kind == GuiKind.Caption ? default : spare);
        ImGui.EndGroup();
    }

    private void ShowControl(GuiItem item, int index)
    {
        // ImGui writes into these copies, not the item. A toggle's new isOn is dropped: Answer
        // hears only that it was used, and the next showing takes IsOn from the item again.
        var (text, isOn, width) = (item.Text, item.IsOn, item.Size * _scale);
        ImGui.BeginDisabled(item.IsDisabled);
        ImGui.PushStyleColor(ImGuiCol.Button, item.Tint?.Shade(0.45f).ToVector() ?? ImGui.GetStyle().Colors[(int)ImGuiCol.Button]);
        ImGui.PushItemWidth(width);
        ImGui.PushStyleVar(ImGuiStyleVar.ButtonTextAlign, item.AlignsRight ? new Vector2(1, 0.5f) : new Vector2(0.5f, 0.5f));
        var isUsed = item.Kind switch
        {
            GuiKind.Button => ImGui.Button($"{text}###{index}", new(width, 0)),
            GuiKind.Toggle => ImGui.Checkbox($"{text}###{index}", ref isOn),
            _ => ImGui.InputText($"###{index}", ref text, 1024, item.Kind == GuiKind.Value ? ImGuiInputTextFlags.ReadOnly : 0),
        };
        ImGui.PopStyleVar();
        ImGui.PopItemWidth();
        ImGui.PopStyleColor();
        ImGui.EndDisabled();
        if (isUsed)
        {
            // For a field this is the edited text, for a button or toggle its own label.
            _gui.Answer(index, text);
        }
    }
}
