/*
 * Collects the children of the defs in the given files by id, then copies into each drawing just
 * those it needs. MergeInto follows references from the drawing into definitions and on from
 * there, and an id that leads nowhere is an error. Ids must be unique across the shared files and
 * may not be repeated by a drawing, so a reference has one meaning.
 */
using System.Xml.Linq;

namespace AssetBuild.Art;

/// <summary>The gradients, filters and ornaments that any drawing may use by id.</summary>
internal sealed class SharedDefinitions
{
    /// <summary>
    /// An id found inside an element leads to the whole element, so several ids can share one entry
    /// value.
    /// </summary>
    private readonly Dictionary<string, (XElement Element, string File)> _byId = [];

    public SharedDefinitions(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            foreach (var element in SvgMarkup.Load(file).Elements(SvgMarkup.Namespace + "defs").Elements())
            {
                foreach (var id in SvgMarkup.Ids(element))
                {
                    RejectIfShared(id, file);
                    _byId.Add(id, (element, file));
                }
            }
        }
    }

    /// <summary>Copies into a drawing the definitions that it uses, directly or through other definitions.</summary>
    public void MergeInto(XElement root, string file)
    {
        // Starts with the drawing's own ids, which need no copy, and grows with each definition
        // added.
        var known = OwnIds(root, file);
        var used = new XElement(SvgMarkup.Namespace + "defs");
        Resolve(root, file);
        // Attached only when complete, so the search through the drawing does not run into the
        // copies.
        root.AddFirst(used);

        void Resolve(XElement user, string userFile)
        {
            // The filter runs as the loop advances, so an id that an earlier round or a nested
            // call has brought in is skipped.
            foreach (var id in SvgMarkup.References(user).Where(id => !known.Contains(id)))
            {
                if (!_byId.TryGetValue(id, out var definition))
                {
                    throw new SourceException(userFile, $"Nothing has the id \"{id}\".");
                }

                // Marked before its own references are followed, so two definitions that refer to
                // each other do not recurse forever.
                known.UnionWith(SvgMarkup.Ids(definition.Element));
                used.Add(new XElement(definition.Element));
                // Passes the definition's file along, so that a missing id is reported where it is
                // used and not in the drawing.
                Resolve(definition.Element, definition.File);
            }
        }
    }

    private HashSet<string> OwnIds(XElement root, string file)
    {
        var ids = new HashSet<string>();
        foreach (var id in SvgMarkup.Ids(root))
        {
            RejectIfShared(id, file);
            if (!ids.Add(id))
            {
                throw new SourceException(file, $"The id \"{id}\" is declared twice.");
            }
        }

        return ids;
    }

    private void RejectIfShared(string id, string file)
    {
        if (_byId.TryGetValue(id, out var definition))
        {
            throw new SourceException(file, $"The id \"{id}\" is already declared in {definition.File}.");
        }
    }
}
