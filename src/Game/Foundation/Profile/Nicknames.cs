/// <summary>The friendly words that a new player's name is drawn from.</summary>
public static class Nicknames
{
    public static readonly IReadOnlyList<string> All =
    [
        "Muffin", "Cupcake", "Pudding", "Honey", "Cookie", "Waffle", "Pancake", "Dumpling", "Biscuit", "Sprinkle",
        "Peanut", "Pumpkin", "Noodle", "Marzipan", "Toffee", "Caramel", "Jellybean", "Bunny", "Kitten", "Puppy",
        "Panda", "Hamster", "Duckling", "Otter", "Koala", "Squirrel", "Hedgehog", "Cherry", "Peach", "Mango",
        "Berry", "Cocoa", "Sugar", "Butter", "Brownie", "Donut", "Pretzel", "Candy",
    ];
}
