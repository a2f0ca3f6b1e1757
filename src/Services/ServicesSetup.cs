using Engine;
using Services.Settings;

namespace Services;

/// <summary>Puts the services' settings in place for a runtime; call it right after <see cref="Runtime.StartNew"/>.</summary>
public static class ServicesSetup
{
    /// <summary>
    /// Installs <paramref name="settings"/> (validated: a value out of range throws, since the reader has already
    /// refused bad input) and, for tests, a wall clock for notification times.
    /// </summary>
    public static ServicesContext Install(Runtime runtime, ServiceSettings settings, TimeProvider? wallClock = null)
    {
        var errors = settings.Validate();
        if (errors.Count > 0) throw new ArgumentException("Invalid service settings: " + string.Join("; ", errors), nameof(settings));
        if (!ReferenceEquals(Runtime.CurrentOrNull, runtime))
            throw new InvalidOperationException("Services can only be installed into the current runtime");
        var context = ServicesContext.Current;
        context.Settings = settings;
        if (wallClock is not null) context.WallClock = wallClock;
        return context;
    }
}
