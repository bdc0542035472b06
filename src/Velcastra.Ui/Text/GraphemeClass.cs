namespace Velcastra.Ui.Text;

/// <summary>A character's Grapheme_Cluster_Break property, which says whether a reader sees it as part of the character before.</summary>
public enum GraphemeClass : byte
{
    Other,
    CR,
    LF,

    /// <summary>Controls and separators, which stand alone.</summary>
    Control,

    /// <summary>Marks and other characters that extend the one before, emoji modifiers among them.</summary>
    Extend,

    /// <summary>The zero width joiner.</summary>
    ZWJ,

    /// <summary>Regional indicator: two make a flag.</summary>
    RegionalIndicator,

    /// <summary>A sign that belongs to the character after it.</summary>
    Prepend,

    /// <summary>A vowel sign or other mark that takes room of its own beside the letter it belongs to.</summary>
    SpacingMark,

    /// <summary>Hangul leading jamo.</summary>
    L,

    /// <summary>Hangul vowel jamo.</summary>
    V,

    /// <summary>Hangul trailing jamo.</summary>
    T,

    /// <summary>Hangul LV syllable.</summary>
    LV,

    /// <summary>Hangul LVT syllable.</summary>
    LVT,
}

/// <summary>A character's Indic_Conjunct_Break property: a conjunct of consonants joined by a virama reads as one character.</summary>
public enum ConjunctClass : byte
{
    None,
    Linker,
    Consonant,
    Extend,
}
