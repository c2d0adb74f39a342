namespace MergeCards.Services.Localization;

/// <summary>The characters that the game's fonts can show.</summary>
public static class Letters
{
    public const string OkLetters =
        " !\"#%'()+,-_.\\|/" +
        "0123456789" +
        ":;*<>[]~?{}«»…¡¿&" +
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz" +
        "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдеёжзийклмнопрстуфхцчшщъыьэюя" +
        "ÁÀÂÄÆáàâäæÇçÉÈÊËéèêëÍÎÏíîïÑñÓÔŒóôœÚÙÛÜúùûüẞß";

    public static bool CheckSymbol(char symbol) => OkLetters.Contains(symbol);

    /// <summary>The text without the characters that the fonts lack.</summary>
    public static string Filter(string text) => string.Concat(text.Where(CheckSymbol));
}
