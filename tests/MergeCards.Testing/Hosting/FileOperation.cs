/*
 * Tells a FaultyFiles.ShouldFail callback which operation is about to run.
 */
namespace MergeCards.Testing.Hosting;

public enum FileOperation
{
    Read,
    Write,
    Append,
    Move,
    Delete,
}
