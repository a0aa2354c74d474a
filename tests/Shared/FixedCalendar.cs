namespace Featherbrain.Tests;

/// <summary>A clock that always reads the same moment, in a time zone of its own.</summary>
public sealed class FixedCalendar(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
}
