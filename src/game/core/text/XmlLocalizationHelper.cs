using System.Xml;
using System.Xml.Linq;

namespace Halvenmoor;

/// <summary>Reads Dictionaries / Dictionary (Language) / String (Key, Value).</summary>
public sealed class XmlLocalizationHelper : IDictionaryParser
{
    /// <summary>The strings of one language, in document order. Throws when it comes to something malformed.</summary>
    public static IEnumerable<(string Key, string Value)> Read(string xml, Language language) =>
        from dictionary in (XDocument.Parse(xml).Element("Dictionaries") ?? throw new XmlException()).Elements(
            "Dictionary"
        )
        where Required(dictionary, "Language") == language.ToString()
        from entry in dictionary.Elements("String")
        select (Required(entry, "Key"), Required(entry, "Value"));

    /// <summary>Looks keys up in the English dictionary, which is only read if a translation turns out to lack one.</summary>
    public static Func<string, string?> EnglishFallback()
    {
        var path = AssetUtility.GetDictionaryAsset(Language.English, "Default");
        var english = new Lazy<Dictionary<string, string>>(() =>
            Read(Host.Current.Assets.Load<TextAsset>(path).Text, Language.English).ToDictionary()
        );
        return key => english.Value.GetValueOrDefault(key);
    }

    public bool ParseData(LocalizationComponent localization, string text, object? userData)
    {
        try
        {
            return Read(text, localization.Language).All(entry => localization.AddRawString(entry.Key, entry.Value));
        }
        catch (XmlException)
        {
            return false;
        }
    }

    static string Required(XElement element, string name) => element.Attribute(name)?.Value ?? throw new XmlException();
}
