/*
 * Names the numbers by which OpenGL and its extensions know their options, for use as arguments to
 * the calls of Gl. The driver sees only the number, so a wrong value or one passed to the wrong
 * call still compiles, and shows up as an OpenGL error or a wrong picture.
 */
namespace Platform.Desktop.Gpu;

internal static partial class Gl
{
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint VendorName = 0x1F00;
    public const uint RendererName = 0x1F01;
    public const uint Extensions = 0x1F03;
    public const uint ExtensionCount = 0x821D;
    public const uint MaxTextureSize = 0x0D33;
    /// <summary>
    /// Belongs to an extension, so a driver without it reports an error and gives no value.
    /// </summary>
    public const uint DedicatedVideoMemoryKilobytes = 0x9047;

    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blending = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint DepthClamp = 0x864F;
    public const uint ClipDistance0 = 0x3000;
    public const uint ClipDistance1 = 0x3001;

    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint LessOrEqual = 0x0203;
    /// <summary>
    /// As source and destination factors, One and OneMinusSourceAlpha suit colours already
    /// multiplied by their alpha: 0.4 at alpha 0.5 over 0.8 gives 0.4 + 0.8 × 0.5 = 0.8.
    /// </summary>
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;

    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    public const uint CopyReadBuffer = 0x8F36;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;

    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint LinkStatus = 0x8B82;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// The other units follow in order, so unit 3 is this plus 3.
    /// </summary>
    public const uint FirstTextureUnit = 0x84C0;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Red = 0x1903;
    public const uint Green = 0x1904;
    public const uint Blue = 0x1905;
    public const uint Alpha = 0x1906;
    public const uint Rg = 0x8227;
    public const uint R8 = 0x8229;
    public const uint Rg8 = 0x822B;
    /// <summary>
    /// Rows are taken to start at multiples of four bytes unless this is set: a one-channel row of
    /// 5 pixels would be read as 8 bytes.
    /// </summary>
    public const uint UnpackAlignment = 0x0CF5;
    /// <summary>
    /// These four formats store blocks of 4 by 4 pixels, so sizes round up to whole blocks: 5
    /// pixels across take two. A block is 8 bytes for the opaque and one-channel kinds, 16 for the
    /// others.
    /// </summary>
    public const uint OpaqueColourBlocks = 0x83F0;
    public const uint ColourAndAlphaBlocks = 0x83F3;
    public const uint OneChannelBlocks = 0x8DBB;
    public const uint TwoChannelBlocks = 0x8DBD;
    public const uint Depth = 0x1902;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;

    public const uint MinFilter = 0x2801;
    public const uint WrapU = 0x2802;
    public const uint WrapV = 0x2803;
    public const uint LodBias = 0x8501;
    public const uint Anisotropy = 0x84FE;
    public const uint CompareMode = 0x884C;
    public const uint SwizzleRed = 0x8E42;

    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Still blends between neighbouring pixels, but within the one closest mipmap; BlendedMipmaps
    /// also blends between two mipmaps. Both are valid only for shrinking.
    /// </summary>
    public const uint NearestMipmap = 0x2701;
    public const uint BlendedMipmaps = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint Compare = 0x884E;

    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;

    /// <summary>
    /// The two invocation counters are not part of OpenGL 3.3, so a driver may lack them.
    /// </summary>
    public const uint VertexShaderInvocations = 0x82F0;
    public const uint FragmentShaderInvocations = 0x82F4;
    public const uint QueryResult = 0x8866;
    public const uint CurrentQuery = 0x8865;

    /// <summary>
    /// Flags rather than plain values: joined with "or", they clear depth and colour in one call.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
}
