namespace Zelnora.Engine.Text;

/// <summary>Bidirectional character types, the subset the paragraph algorithm distinguishes.</summary>
internal enum BidiClass : byte
{
    /// <summary>Strong left-to-right (Latin letters).</summary>
    L,
    /// <summary>Strong right-to-left (Hebrew).</summary>
    R,
    /// <summary>Strong right-to-left, Arabic letter (turns following European digits into Arabic numbers).</summary>
    AL,
    /// <summary>European digits (ASCII and Persian digits).</summary>
    EN,
    /// <summary>Plus and minus between digits.</summary>
    ES,
    /// <summary>Currency, percent and degree signs next to digits.</summary>
    ET,
    /// <summary>Arabic-Indic digits and the Arabic decimal and thousands separators.</summary>
    AN,
    /// <summary>Comma, full stop, colon and slash between digits.</summary>
    CS,
    /// <summary>Combining marks: take the type of the character they sit on.</summary>
    NSM,
    /// <summary>Invisible format controls (ZWNJ, ZWJ, BOM).</summary>
    BN,
    /// <summary>Paragraph separators.</summary>
    B,
    /// <summary>Tab.</summary>
    S,
    /// <summary>Spaces.</summary>
    WS,
    /// <summary>Other neutrals: punctuation and symbols.</summary>
    ON,
}
