/*
 * Names the colours that the screens share; a translucent variant is made where it is used, by a
 * with expression that sets A.
 */
namespace Cardlings.Scenes;

public static class Palette
{
    public static Colour Ink => Colour.Hex(0x3A3452);
    public static Colour Paper => Colour.Hex(0xFFFDF6);
    public static Colour Sky => Colour.Hex(0xCDEBFA);
    public static Colour Coral => Colour.Hex(0xFF7B6B);
    public static Colour Sun => Colour.Hex(0xFFC94D);
    public static Colour Mint => Colour.Hex(0x5FD3B0);
    public static Colour Sea => Colour.Hex(0x56B4F0);
    public static Colour Lilac => Colour.Hex(0xB79CF2);
}
