namespace GoingLive.Content;

/// <summary>The colours, type and spacing of every screen.</summary>
public static class Theme
{
    public const float SmallestType = 10f;
    public const float Margin = 10f;
    public const float Gap = 8f;
    public const float CardWidth = 308f;
    public const float CardPadding = 18f;
    public const float CardInnerWidth = CardWidth - 2f * CardPadding;
    public const float CardRadius = 24f;
    public const float RowRadius = 16f;
    public const float ButtonRadius = 14f;
    public const float ButtonHeight = 50f;

    /// <summary>The darker edge under buttons, rows and cards.</summary>
    public const float Lip = 4f;

    /// <summary>What a full-screen page leaves free for the top panel.</summary>
    public const float TopBarHeight = 84f;

    public static readonly Color Night = Color.Hex(0x1C0F45);
    public static readonly Color Dusk = Color.Hex(0x5A35B0);

    /// <summary>The dark pills and panels that lie over the room.</summary>
    public static readonly Color Glass = Color.Hex(0x170B3D).WithAlpha(0.86f);
    public static readonly Color Shade = Color.Hex(0x0E0628).WithAlpha(0.7f);

    public static readonly Color Card = Color.Hex(0xF4F0FF);
    public static readonly Color CardLip = Color.Hex(0xBFB0EC);
    public static readonly Color Row = Color.White;
    public static readonly Color RowLip = Color.Hex(0xDDD3F7);

    /// <summary>Sunken things on a card: picture wells, tracks, fields.</summary>
    public static readonly Color Well = Color.Hex(0xE6DDFC);
    public static readonly Color Ink = Color.Hex(0x2A1B5D);
    public static readonly Color SoftInk = Color.Hex(0x6F62A3);

    public static readonly Color Action = Color.Hex(0x711AE0);
    public static readonly Color Lilac = Color.Hex(0x9D6BFF);
    public static readonly Color Unavailable = Color.Hex(0xA3A2CC);
    public static readonly Color Ad = Color.Hex(0xFF8A1F);
    public static readonly Color Soft = Color.Hex(0xFFC933);
    public static readonly Color Hard = Color.Hex(0x3DF5E0);
    public static readonly Color Gain = Color.Hex(0x22C58B);
    public static readonly Color Live = Color.Hex(0xFF3B5C);
    public static readonly Color Sky = Color.Hex(0x2FA8FF);

    public static readonly Color TabActive = Card;
    public static readonly Color TabPassive = Color.Hex(0x5B36B8);

    /// <summary>Ribbons and page headers.</summary>
    public static readonly TextStyle Title = new(19, FontWeight.Black, Color.White) { IsUpperCase = true, Wraps = true, Shadow = 1.5f };

    /// <summary>The name of the thing that a card is about.</summary>
    public static readonly TextStyle Heading = new(18, FontWeight.Black, Ink) { Wraps = true };

    /// <summary>The name in a list row.</summary>
    public static readonly TextStyle Name = new(14, FontWeight.Black, Ink);
    public static readonly TextStyle Body = new(14, FontWeight.Medium, Ink.Lighter(0.12f)) { Wraps = true };
    public static readonly TextStyle Note = new(12, FontWeight.Bold, SoftInk);
    public static readonly TextStyle Amount = new(24, FontWeight.Black, Ink);
    public static readonly TextStyle Caption = new(16, FontWeight.Black, Color.White) { IsUpperCase = true, Shadow = 1f };

    /// <summary>Chips, badges and the small print on a button.</summary>
    public static readonly TextStyle Tag = new(11, FontWeight.Black, Color.White);

    /// <summary>Numbers on glass.</summary>
    public static readonly TextStyle Counter = new(15, FontWeight.Black, Color.White);

    /// <summary>Text that lies straight over the room.</summary>
    public static readonly TextStyle Floating = new(22, FontWeight.Black, Color.White) { Outline = 1.6f, Shadow = 1.5f };

    /// <summary>The lip that goes with a face: darker, and a little towards the night rather than towards grey.</summary>
    public static Color LipOf(Color face) => Color.Lerp(face * face.Lighter(0.5f), Night, 0.24f).WithAlpha(face.A);
}
