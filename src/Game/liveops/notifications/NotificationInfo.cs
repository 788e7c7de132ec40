namespace Game;

public enum NotificationRequirement
{
    NONE,
    EGG,
    EVOLUTION,
}

/// <summary>One reminder text, by translation key, with its chance of coming early in the rotation.</summary>
public sealed record NotificationInfo(string Key, int Weight, NotificationRequirement Requirement = NotificationRequirement.NONE);
