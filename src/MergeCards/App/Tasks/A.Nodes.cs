/*
 * Builds the tasks that add objects to a parent, move them to another parent or destroy them,
 * either alone or linked behind a parent task.
 */
using MergeCards.App.Tasks.Tree;

namespace MergeCards.App.Tasks;

public static partial class A
{
    /// <summary>
    /// The object comes first here but the parent comes first in the constructor, and both are
    /// IObj, so the compiler would not notice a swap. A null marker becomes an empty label.
    /// </summary>
    public static ATask AddTo(IObj obj, IObj parent, string? debugMarker = null) =>
        new ATaskAdd(parent, obj) { DebugMarker = debugMarker ?? "" };

    public static ATask AddTo(this ATask parent, IObj obj, IObj parentObj, string? debugMarker = null) =>
        parent.Next(AddTo(obj, parentObj, debugMarker));

    public static ATask ChangeParentTask(IObj child, IObj newParent) => new ATaskChangeParent(child, newParent);

    public static ATask ChangeParentTask(this ATask previousTask, IObj child, IObj newParent) =>
        previousTask.Next(ChangeParentTask(child, newParent));

    /// <inheritdoc cref="ATaskDestroy"/>
    public static ATask Destroy(IObj? obj) => new ATaskDestroy(obj);

    /// <inheritdoc cref="ATaskDestroy"/>
    public static ATask Destroy(this ATask parent, IObj? obj) => parent.Next(Destroy(obj));
}
