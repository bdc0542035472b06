namespace Velcastra.Ui.Text;

/// <summary>
/// A character's Line_Break class, which says where a line may end around it. The ambiguous, surrogate and unknown classes are
/// read as <see cref="AL"/>, and the South-East Asian one as <see cref="CM"/> for marks and <see cref="AL"/> for the rest, since
/// the game has no dictionary for Thai words. Some classes are split where a rule tells their parts apart.
/// </summary>
public enum LineBreakClass : byte
{
    /// <summary>Mandatory break: form feed, line and paragraph separators.</summary>
    BK,

    /// <summary>Carriage return.</summary>
    CR,

    /// <summary>Line feed.</summary>
    LF,

    /// <summary>Next line.</summary>
    NL,

    /// <summary>Combining mark, which stays with its base.</summary>
    CM,

    /// <summary>Zero width joiner.</summary>
    ZWJ,

    /// <summary>Word joiner: no break on either side.</summary>
    WJ,

    /// <summary>Zero width space: a break after it.</summary>
    ZW,

    /// <summary>Non-breaking ("glue"): no break on either side.</summary>
    GL,

    /// <summary>Space.</summary>
    SP,

    /// <summary>Break opportunity before and after: the em dash.</summary>
    B2,

    /// <summary>Break after: hyphens that are not the hyphen-minus, most dashes.</summary>
    BA,

    /// <summary>Break before.</summary>
    BB,

    /// <summary>The hyphen-minus.</summary>
    HY,

    /// <summary>Contingent break: an embedded object.</summary>
    CB,

    /// <summary>Closing punctuation.</summary>
    CL,

    /// <summary>Closing parenthesis or square bracket.</summary>
    CP,

    /// <summary>Exclamation or interrogation.</summary>
    EX,

    /// <summary>Inseparable: ellipses, leaders.</summary>
    IN,

    /// <summary>Non-starter: small kana, iteration marks, the prolonged sound mark.</summary>
    NS,

    /// <summary>Opening punctuation.</summary>
    OP,

    /// <summary>Opening punctuation of full or half width, which rule 30 leaves out.</summary>
    OPEastAsian,

    /// <summary>Quotation mark.</summary>
    QU,

    /// <summary>Infix separator in numbers: comma, full stop.</summary>
    IS,

    /// <summary>Digit.</summary>
    NU,

    /// <summary>Postfix: percent, cent.</summary>
    PO,

    /// <summary>Prefix: currency signs, plus.</summary>
    PR,

    /// <summary>Symbol that allows a break after it, as in a path: the slash.</summary>
    SY,

    /// <summary>Letters and ordinary symbols.</summary>
    AL,

    /// <summary>Hebrew letter.</summary>
    HL,

    /// <summary>Conditional Japanese starter: small kana, read as <see cref="NS"/> by the strict rules the game follows.</summary>
    CJ,

    /// <summary>Emoji base, which a skin tone may follow.</summary>
    EB,

    /// <summary>Emoji modifier: a skin tone.</summary>
    EM,

    /// <summary>Hangul LV syllable.</summary>
    H2,

    /// <summary>Hangul LVT syllable.</summary>
    H3,

    /// <summary>Ideographic: Han, kana, most emoji. A break may come before and after it.</summary>
    ID,

    /// <summary>Pictograph yet to be assigned, which a skin tone may follow as it may an emoji base.</summary>
    IDPictograph,

    /// <summary>Hangul leading jamo.</summary>
    JL,

    /// <summary>Hangul vowel jamo.</summary>
    JV,

    /// <summary>Hangul trailing jamo.</summary>
    JT,

    /// <summary>Regional indicator: two make a flag.</summary>
    RI,

    /// <summary>Aksara: a consonant or independent vowel of a Brahmic script that writes its clusters as stacks.</summary>
    AK,

    /// <summary>Aksara prebase: a sign written before the aksara it belongs to.</summary>
    AP,

    /// <summary>Aksara start: a character that may stand at the start of an aksara.</summary>
    AS,

    /// <summary>Virama final: a virama that ends an orthographic syllable.</summary>
    VF,

    /// <summary>Virama: it joins the aksara before it to the next one.</summary>
    VI,

    /// <summary>An opening quotation mark (Pi) among the quotation marks, which rules 15a and 19 tell apart.</summary>
    QUInitial,

    /// <summary>A closing quotation mark (Pf) among the quotation marks.</summary>
    QUFinal,
}
