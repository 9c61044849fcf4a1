/*
 * Names the base colours that the props paint with, each made once from a hexadecimal number with
 * red in the high byte, then green, then blue. Props vary them at the point of use through Shade
 * and WithAlpha, so a changed value here also moves the tints taken from it. The fields are filled
 * by a call and so can't be default parameter values; a prop with an optional colour takes a
 * nullable one and falls back, as Crate does with paint ?? Palette.Wood.
 */
namespace Content.Kit;

/// <summary>The colours of the coast: calm ground and walls, and a few saturated paints for accents.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7F9A4A);
    public static readonly Color DryGrass = Color.Hex(0xB3A95E);
    public static readonly Color Moss = Color.Hex(0x587843);
    public static readonly Color Pine = Color.Hex(0x3F6A4B);
    public static readonly Color Heather = Color.Hex(0x97678F);
    public static readonly Color Gorse = Color.Hex(0xE8C440);
    public static readonly Color Soil = Color.Hex(0x8A7156);
    public static readonly Color Gravel = Color.Hex(0xBCAB90);
    public static readonly Color Sand = Color.Hex(0xDCC79B);
    public static readonly Color Granite = Color.Hex(0xA6A29E);
    public static readonly Color Sea = Color.Hex(0x1F5668);

    public static readonly Color Stone = Color.Hex(0xB9B0A2);
    public static readonly Color Concrete = Color.Hex(0xC2BFB6);
    public static readonly Color Asphalt = Color.Hex(0x707276);
    public static readonly Color Brick = Color.Hex(0xB86A50);
    public static readonly Color Whitewash = Color.Hex(0xF2EDE0);
    public static readonly Color Slate = Color.Hex(0x667284);
    public static readonly Color Wood = Color.Hex(0xC29A68);
    public static readonly Color OldWood = Color.Hex(0x917961);
    public static readonly Color Tar = Color.Hex(0x51453E);
    /// <summary>
    /// Shared by sacks, the ropes over a tarpaulin, a jacket and the pale halves of the compass
    /// rose, so a change shows on all of them.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xD8C9A3);
    public static readonly Color Khaki = Color.Hex(0xB0A078);
    public static readonly Color Olive = Color.Hex(0x727E50);
    public static readonly Color Steel = Color.Hex(0x98A1A8);
    public static readonly Color Iron = Color.Hex(0x474D55);
    public static readonly Color Rust = Color.Hex(0xA55B36);
    public static readonly Color Copper = Color.Hex(0xB5673A);
    /// <summary>
    /// Tyres take this through Shade factors from 1.1 to 1.6, so their colour differs from the
    /// value here.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x303134);
    public static readonly Color Glass = Color.Hex(0x36505F);
    public static readonly Color Lamplight = Color.Hex(0xFFC87A);

    public static readonly Color Red = Color.Hex(0xCC4636);
    public static readonly Color Orange = Color.Hex(0xE67E2E);
    public static readonly Color Amber = Color.Hex(0xF2B33A);
    public static readonly Color Green = Color.Hex(0x4C9060);
    public static readonly Color Teal = Color.Hex(0x35999B);
    public static readonly Color Blue = Color.Hex(0x3E76B8);
    public static readonly Color Navy = Color.Hex(0x2C4261);
    public static readonly Color Chalk = Color.Hex(0xF0EEE6);
}
