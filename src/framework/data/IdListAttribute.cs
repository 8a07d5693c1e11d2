namespace Halvenmoor.Framework;

/// <summary>
/// Marks a text column that holds ids such as "3|4|7". A piece of it that is not a whole number is a mistake in the
/// table, which its loader reports.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IdListAttribute : Attribute;
