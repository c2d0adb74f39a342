/*
 * Loads an SVG file as an XML tree and lists the ids that an element and its descendants declare
 * or refer to. Load turns malformed XML and a wrong root alike into a SourceException that names
 * the file. Ids and References are lazy queries, so they read the tree as it stands when they are
 * enumerated.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace AssetBuild.Art;

/// <summary>Reads SVG as XML: the ids that it declares and those that it refers to.</summary>
internal static partial class SvgMarkup
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static XElement Load(string file)
    {
        try
        {
            var root = XElement.Load(file);
            return root.Name == Namespace + "svg"
                ? root
                : throw new SourceException(file, $"The root must be <svg xmlns=\"{Namespace}\">.");
        }
        catch (XmlException error)
        {
            throw new SourceException(file, error.Message);
        }
    }

    public static IEnumerable<string> Ids(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    public static IEnumerable<string> References(XElement element) =>
        element.DescendantsAndSelf().Attributes().SelectMany(References);

    /// <summary>
    /// An href in any namespace counts if it starts with "#"; other values are searched for
    /// url(#...), so fill="url(#a)" yields "a".
    /// </summary>
    private static IEnumerable<string> References(XAttribute attribute) =>
        attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
            ? [attribute.Value[1..]]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex UrlReference();
}
