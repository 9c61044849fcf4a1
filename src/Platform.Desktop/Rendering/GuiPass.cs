/*
 * Turns the developer's interface into ImGui triangles and draws them over the window. The
 * constructor makes the ImGui context current and bakes the font, which Draw relies on. Draw sets
 * the display size and scale, passes on the input, lets GuiWidgets build the windows between
 * NewFrame and Render, and hands the resulting triangles to Paint.
 */
using System.Runtime.InteropServices;
using ImGuiNET;

namespace Platform.Desktop.Rendering;

/// <summary>Runs ImGui over the developer's interface: feeds it the frame's input, and draws its triangles over the window.</summary>
internal sealed unsafe class GuiPass
{
    private const float BakedFontPixels = 24;
    private const float FontUnits = 9;

    private static readonly (Key Key, ImGuiKey Theirs)[] Keys =
    [
        (Key.Left, ImGuiKey.LeftArrow), (Key.Right, ImGuiKey.RightArrow), (Key.Home, ImGuiKey.Home), (Key.End, ImGuiKey.End),
        (Key.Backspace, ImGuiKey.Backspace), (Key.Delete, ImGuiKey.Delete), (Key.Enter, ImGuiKey.Enter), (Key.Escape, ImGuiKey.Escape),
    ];

    private readonly Shader _shader = new("Interface");
    private readonly GeometryStream _stream = new();
    private readonly GuiWidgets _widgets = new();
    private readonly GpuStore _store;
    private readonly Texture _font;
    private int _fedFrame = -1;

    public GuiPass(GpuStore store)
    {
        _store = store;
        ImGui.SetCurrentContext(ImGui.CreateContext());
        var io = ImGui.GetIO();
        io.NativePtr->IniFilename = null;

        // The atlas frees this memory itself.
        var file = DebugGui.ReadFont();
        // It has to come from ImGui's own allocator, because the atlas releases it with the same
        // one.
        var memory = ImGui.MemAlloc((uint)file.Length);
        Marshal.Copy(file, 0, memory, file.Length);
        io.Fonts.AddFontFromMemoryTTF(memory, file.Length, BakedFontPixels, null, io.Fonts.GetGlyphRangesCyrillic());
        io.Fonts.GetTexDataAsRGBA32(out byte* pixels, out var width, out var height);
        // The pixels belong to the atlas, so the texture is given a managed copy.
        _font = new(width, height, new Span<byte>(pixels, width * height * 4).ToArray()) { Repeats = false, HasMipmaps = false };
    }

    public void Draw(Host host, RenderTarget window)
    {
        var io = ImGui.GetIO();
        var scale = window.Width / DebugGui.Width;
        io.DisplaySize = new(window.Width, window.Height);
        // ImGui needs time to move forward, so a frame of zero length counts as a millisecond.
        io.DeltaTime = Math.Max(Time.RealDelta, 0.001f);
        // At a scale of 2 the letters are 9 * 2 = 18 pixels tall, so the 24 pixel glyphs are drawn
        // at 0.75.
        io.FontGlobalScale = scale * FontUnits / BakedFontPixels;
        // A second Draw in the same frame must not feed again, or wheel steps and typed letters
        // would count twice.
        if (_fedFrame != Time.Frame)
        {
            _fedFrame = Time.Frame;
            Feed(io);
        }

        ImGui.NewFrame();
        _widgets.Show(host.DebugGui, scale);
        ImGui.Render();
        // NewFrame has settled these flags from the input by now, so they tell whether ImGui
        // claims the mouse and the typing.
        host.Ui.IsPointerCovered = io.WantCaptureMouse;
        host.DebugGui.IsTyping = io.WantTextInput;
        Paint(ImGui.GetDrawData(), window);
    }

    private static void Feed(ImGuiIOPtr io)
    {
        // ImGui counts y down from the top, so the pointer is flipped: 100 up a window 720 high
        // becomes 620. A captured mouse goes to -float.MaxValue, which ImGui reads as no pointer.
        var pointer = Mouse.IsCaptured ? new Vector2(-float.MaxValue) : new(Mouse.Position.X, io.DisplaySize.Y - Mouse.Position.Y);
        io.AddMousePosEvent(pointer.X, pointer.Y);
        io.AddMouseButtonEvent(0, !Mouse.IsCaptured && Keyboard.IsDown(Key.MouseLeft));
        io.AddMouseWheelEvent(0, Mouse.Scroll);
        foreach (var character in Keyboard.Typed)
        {
            io.AddInputCharacterUTF16(character);
        }

        foreach (var (key, theirs) in Keys)
        {
            io.AddKeyEvent(theirs, Keyboard.IsDown(key));
        }
    }

    private void Paint(ImDrawDataPtr data, RenderTarget window)
    {
        window.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        _shader.Use();
        // Pixels counted from the top left become clip space: y = 0 lands on 1 and y = Height on
        // -1.
        _shader.Set("modelToClip", Matrix4x4.CreateScale(2f / window.Width, -2f / window.Height, 0) * Matrix4x4.CreateTranslation(-1, 1, 0));
        _shader.Set("uvShift", _store.Bind(_font));
        for (var i = 0; i < data.CmdListsCount; i++)
        {
            var list = data.CmdListsRange[i];
            // The stream holds one list at a time, and indices count from that list's first
            // vertex, so its commands are drawn before the next upload.
            Upload(list);
            for (var j = 0; j < list.CmdBuffer.Size; j++)
            {
                var command = list.CmdBuffer[j];
                var clip = command.ClipRect;
                // Flipping y also swaps top and bottom: a clip from 100 to 300 down a window 720
                // high spans 420 to 620 up it.
                new PixelBox((int)clip.X, window.Height - (int)clip.W, (int)clip.Z, window.Height - (int)clip.Y).Scissor();
                _stream.Geometry.Draw((int)command.IdxOffset, (int)command.ElemCount);
            }
        }

        // Left on, the last command's clip would cut whatever is drawn next.
        Gl.Disable(Gl.ScissorTest);
    }

    private void Upload(ImDrawListPtr list)
    {
        _stream.Clear();
        foreach (var vertex in new Span<ImDrawVert>((void*)list.VtxBuffer.Data, list.VtxBuffer.Size))
        {
            var color = ImGui.ColorConvertU32ToFloat4(vertex.col);
            _stream.Add(new(new(vertex.pos, 0), default, vertex.uv, new(color.X, color.Y, color.Z, color.W)));
        }

        foreach (var index in new Span<ushort>((void*)list.IdxBuffer.Data, list.IdxBuffer.Size))
        {
            _stream.AddIndex(index);
        }

        _stream.Upload();
    }
}
