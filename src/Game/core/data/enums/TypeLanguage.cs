namespace Data;

/// <summary>The languages on offer, as the save stores them.</summary>
public enum TypeLanguage
{
    english,
    russian,
}
