namespace Morvane.Game;

/// <summary>The look of the interface: its colours, its one type scale and its one spacing scale. Lengths are canvas units.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0a0a14);
    public static readonly Color Lacquer = Color.Hex(0x15142a);
    public static readonly Color Indigo = Color.Hex(0x2a2f5c);
    public static readonly Color Vermilion = Color.Hex(0xc8442e);
    public static readonly Color SpiderLily = Color.Hex(0xd6283a);
    public static readonly Color Ash = Color.Hex(0x8f8a8c);

    /// <summary>For whatever can be touched, and for headings.</summary>
    public static readonly Color Gold = Color.Hex(0xe9c677);

    public static readonly Color Paper = Color.Hex(0xf4ecd9);

    /// <summary>For text of second rank.</summary>
    public static readonly Color Mist = Color.Hex(0xaeb0c8);

    /// <summary>Laid over a screen that has something in front of it.</summary>
    public static readonly Color Veil = Color.Hex(0x05050c, 0.62f);

    // Caption is the smallest size that stays legible in a window of 960 by 540.
    public static readonly TextStyle Caption = new(30, Mist);
    public static readonly TextStyle Body = new(38, Paper, LineSpacing: 1.3f);
    public static readonly TextStyle Control = new(38, Paper);
    public static readonly TextStyle Dialogue = new(44, Paper, TextAlignment.UpperLeft, LineSpacing: 1.3f);
    public static readonly TextStyle Heading = new(52, Gold);
    public static readonly TextStyle Title = new(76, Paper);
    public static readonly TextStyle Display = new(120, Paper);

    public const float GapTiny = 8;
    public const float GapSmall = 16;
    public const float Gap = 24;
    public const float GapLarge = 40;
    public const float GapHuge = 64;

    public static readonly Vec2 ButtonSize = (340, 96);
    public static readonly Vec2 RoundButtonSize = (112, 112);

    /// <summary>Dark lacquer with a thin gold rule: windows and cards.</summary>
    public static readonly Surface Panel = new("Kit/panel", new Edges(64));

    /// <summary>A recess in a panel: list rows, slots and fields.</summary>
    public static readonly Surface Well = new("Kit/well", new Edges(16));

    /// <summary>White with soft corners, to be tinted.</summary>
    public static readonly Surface Rounded = new("Kit/rounded", new Edges(8));

    public static readonly Surface Button = new("Kit/button", new Edges(32, 24));

    /// <summary>For the one button on a screen that leads on.</summary>
    public static readonly Surface PrimaryButton = new("Kit/button_primary", new Edges(32, 24));

    public static readonly Surface RoundButton = new("Kit/button_round");

    /// <summary>A white pool of light, to be tinted.</summary>
    public static readonly Surface Glow = new("Kit/glow");

    /// <summary>Like the glow, but solid over a wide middle.</summary>
    public static readonly Surface Pool = new("Kit/pool");

    /// <summary>White at the bottom and clear at the top, to be tinted.</summary>
    public static readonly Surface Shade = new("Kit/shade");

    public static readonly Surface Rule = new("Kit/rule");
}
