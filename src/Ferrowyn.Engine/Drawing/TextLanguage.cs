namespace Ferrowyn.Engine.Drawing;

/// <summary>The language that a text is set in; it decides the typeface, since the same character is drawn differently in each.</summary>
public enum TextLanguage
{
    Japanese,
    English,
    Chinese,
    Korean,
}
