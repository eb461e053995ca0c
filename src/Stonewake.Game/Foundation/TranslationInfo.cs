/*
 * Holds one row of the string table: an id, notes and a string for each language. In maps a
 * language to its field by reference, so TranslationData reads texts and rewrites their line
 * breaks through the same method.
 */
namespace Stonewake.Game;

/// <summary>One text in all ten languages.</summary>
public sealed class TranslationInfo : IComparable<TranslationInfo>
{
    /// <summary>
    /// The key in TranslationData's dictionary; of two rows with the same id, the later in the list
    /// wins there.
    /// </summary>
    public int transID;

    /// <summary>For the designers; never shown.</summary>
    public string note1 = "", note2 = "";

    public string strValKr = "", strValEn = "", strValJp = "", strValCnGan = "", strValCnBun = "";
    public string strValDe = "", strValFr = "", strValEs = "", strValPt = "", strValRu = "";

    /// <summary>The text in one of the <see cref="Translation.Languages"/>.</summary>
    public ref string In(eLocalizationType language)
    {
        // Returning the field itself lets a caller assign to it: In(ENGLISH_1) = "x" changes
        // strValEn. NONE and eMAX throw, so callers check with Translation.IsLanguage first.
        switch (language)
        {
            case eLocalizationType.KOREAN_0: return ref strValKr;
            case eLocalizationType.ENGLISH_1: return ref strValEn;
            case eLocalizationType.JAPANESE_2: return ref strValJp;
            case eLocalizationType.CHINESE_GAN_3: return ref strValCnGan;
            case eLocalizationType.CHINESE_BUN_4: return ref strValCnBun;
            case eLocalizationType.GERMAN_5: return ref strValDe;
            case eLocalizationType.FRENCH_6: return ref strValFr;
            case eLocalizationType.SPANISH_7: return ref strValEs;
            case eLocalizationType.PORTUGUESE_8: return ref strValPt;
            case eLocalizationType.RUSSIAN_9: return ref strValRu;
            default: throw new ArgumentOutOfRangeException(nameof(language));
        }
    }

    /// <summary>
    /// A null other has no id to compare with and sorts before any row.
    /// </summary>
    public int CompareTo(TranslationInfo? other) => transID.CompareTo(other?.transID);
}
