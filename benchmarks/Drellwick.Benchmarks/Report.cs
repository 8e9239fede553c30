namespace Drellwick.Benchmarks;

/// <summary>Prints each figure as a row of a Markdown table: what, target, measured, met.</summary>
internal static class Report
{
    public static void AtMost(string what, double limit, double measured, string unit, string? detail = null) => Row(
        what, $"at most {limit} {unit}", $"{Number(measured)} {unit}{(detail is null ? "" : $" ({detail})")}",
        measured <= limit);

    /// <summary>A figure that has no target.</summary>
    public static void Note(string what, string measured) => Console.WriteLine($"| {what} | | {measured} | |");

    public static void Row(string what, string target, string measured, bool isMet) =>
        Console.WriteLine($"| {what} | {target} | {measured} | {(isMet ? "yes" : "**no**")} |");

    public static string Number(double value) => value switch
    {
        < 1 => $"{value:0.###}",
        < 100 => $"{value:0.#}",
        _ => $"{value:0}",
    };
}
