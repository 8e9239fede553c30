namespace Drellwick.Puzzle.Economy;

/// <summary>The arithmetic and the written form that coins and tickets share.</summary>
public static class Balance
{
    /// <summary>A sum that stops at the ends of the 32-bit range instead of wrapping round.</summary>
    public static int Add(int balance, long amount) => int.CreateSaturating((Int128)balance + amount);

    /// <summary>A product that stops there likewise.</summary>
    public static int Multiply(int amount, int factor) => int.CreateSaturating((long)amount * factor);

    /// <summary>From 1000 on in thousands, cut off after one decimal and never rounded up: 1299 is "1.2K".</summary>
    public static string Format(int balance) => balance < 1000
        ? FormattableString.Invariant($"{balance}")
        : FormattableString.Invariant($"{balance / 1000}.{balance % 1000 / 100}K");
}
