namespace MergeCards.Promo.Quest;

public sealed partial class CashOutRotator
{
    /// <summary>None has more than ten characters, so that an announcement fits its line.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Abel", "Ada", "Adrian", "Agnes", "Aiko", "Alba", "Alfie", "Alma", "Amir", "Ana Luz",
        "Anders", "André", "Anika", "Anton", "Arlo", "Asha", "Astrid", "Aurora", "Axel", "Basil",
        "Bea", "Benedict", "Bianca", "Bjorn", "Blake", "Bonnie", "Boris", "Bruno", "Caleb", "Camila",
        "Carmen", "Cedric", "Celia", "Chen", "Chiara", "Chloé", "Clara", "Colin", "Cora", "Cyrus",
        "Daisy", "Dante", "Daria", "Declan", "Delia", "Dev", "Diego", "Dina", "Dora", "Edgar",
        "Edith", "Eli", "Elsa", "Emeka", "Enzo", "Erin", "Esther", "Ezra", "Fabian", "Farah",
        "Felix", "Fern", "Finn", "Flora", "Freya", "Gareth", "Gemma", "Gideon", "Gina", "Goran",
        "Greta", "Gus", "Hana", "Harvey", "Hazel", "Hector", "Heidi", "Hiro", "Holly", "Hugo",
        "Ida", "Igor", "Imani", "Ingrid", "Inès", "Iris", "Isaac", "Ivan", "Ivy", "Jade",
        "Jamal", "Jasper", "Jean Luc", "Jin", "Jo", "Jonas", "João", "Juno", "Jürgen", "Kai",
        "Kamala", "Katya", "Keira", "Kenji", "Kofi", "Kurt", "Lara", "Lars", "Leila", "Leon",
        "Lidia", "Linus", "Liv", "Lola", "Luca", "Lucy", "Mabel", "Magnus", "Malik", "Marco",
        "Marta", "Mary Ann", "Max", "Maya", "Maëlle", "Mei", "Milo", "Mina", "Miriam", "Nadia",
        "Naomi", "Nell", "Nico", "Nina", "Noel", "Nora", "Odette", "Olga", "Omar", "Opal",
        "Orla", "Oscar", "Otto", "Pablo", "Paloma", "Pearl", "Petra", "Pia", "Piet", "Priya",
        "Quentin", "Quinn", "Rafael", "Ramón", "Ravi", "Remy", "Rhea", "Rita", "Robin", "Rosa",
        "Rufus", "Ruth", "Sabine", "Sam Jr.", "Sami", "Sanjay", "Sasha", "Selma", "Silas", "Sonia",
        "Stella", "Sven", "Søren", "Talia", "Tariq", "Tess", "Theo", "Tilda", "Tobias", "Tomas",
        "Ulla", "Uma", "Umar", "Vera", "Victor", "Viola", "Vito", "Wanda", "Wendell", "Willa",
        "Wren", "Xavier", "Ximena", "Yara", "Yuki", "Yusuf", "Zara", "Zelda", "Zeno", "Zoë",
    ];
}
