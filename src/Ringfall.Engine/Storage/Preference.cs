namespace Ringfall.Engine.Storage;

/// <summary>One saved value: a text, or a number when <see cref="Text"/> is null.</summary>
internal readonly record struct Preference(string? Text, double Number)
{
    public static Preference Of(string text) => new(text, 0);

    public static Preference Of(double number) => new(null, number);

    public bool IsFloat => Text is null && float.IsFinite((float)Number);

    public bool IsInt => Text is null && double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue;
}
