namespace Services.Notifications;

/// <summary>How notifications of a channel interrupt the user; the values are the platform's.</summary>
public enum Importance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A notification channel: registered once by id, registering the same id again replaces it.</summary>
public struct AndroidNotificationChannel
{
    public AndroidNotificationChannel(string id, string name, string description, Importance importance)
    {
        Id = id;
        Name = name;
        Description = description;
        Importance = importance;
    }

    public string? Id { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public Importance Importance { get; set; }
    public bool CanBypassDnd { get; set; }
    public bool CanShowBadge { get; set; }
    public bool EnableLights { get; set; }
    public bool EnableVibration { get; set; }
}
