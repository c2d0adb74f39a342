
/*
 * Opens the text entry over a plain ground, with Latin and Cyrillic letters together, for one
 * picture.
 */
namespace Workbench.Gallery.Exhibits;

internal static class HostExhibits
{
    [Exhibit]
    public static void TextEntry(Studio studio)
    {
        Engine.Stage.Background = Color.FromBytes(0x8F, 0xCB, 0x9B);
        Engine.Keyboard.Open("Captain Пример", characterLimit: 200);
        studio.Shot("text-entry");
    }
}
