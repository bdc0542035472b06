namespace Velcastra.Ui.Text;

/// <summary>A character's Bidi_Class, which says how it takes part in ordering a line by direction.</summary>
public enum BidiClass : byte
{
    /// <summary>Left to right: Latin, Cyrillic, kana.</summary>
    L,

    /// <summary>Right to left: Hebrew.</summary>
    R,

    /// <summary>Right to left, and Arabic: it turns European digits after it into Arabic ones.</summary>
    AL,

    /// <summary>European digit.</summary>
    EN,

    /// <summary>European number separator: plus and minus.</summary>
    ES,

    /// <summary>European number terminator: currency signs, percent.</summary>
    ET,

    /// <summary>Arabic digit.</summary>
    AN,

    /// <summary>Common number separator: comma, full stop, colon.</summary>
    CS,

    /// <summary>Non-spacing mark, which takes its base's direction.</summary>
    NSM,

    /// <summary>Boundary neutral: joiners and controls, left out of the ordering.</summary>
    BN,

    /// <summary>Paragraph separator.</summary>
    B,

    /// <summary>Segment separator: the tab.</summary>
    S,

    /// <summary>White space.</summary>
    WS,

    /// <summary>Other neutral: most punctuation and symbols.</summary>
    ON,

    /// <summary>Left-to-right embedding.</summary>
    LRE,

    /// <summary>Left-to-right override.</summary>
    LRO,

    /// <summary>Right-to-left embedding.</summary>
    RLE,

    /// <summary>Right-to-left override.</summary>
    RLO,

    /// <summary>Pop directional format: ends an embedding or override.</summary>
    PDF,

    /// <summary>Left-to-right isolate.</summary>
    LRI,

    /// <summary>Right-to-left isolate.</summary>
    RLI,

    /// <summary>First-strong isolate.</summary>
    FSI,

    /// <summary>Pop directional isolate.</summary>
    PDI,
}
