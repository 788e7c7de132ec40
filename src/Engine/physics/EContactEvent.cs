namespace Engine;

/// <summary>What physics can tell the components beside a collider.</summary>
internal enum EContactEvent
{
    TRIGGER_ENTER,
    TRIGGER_STAY,
    TRIGGER_EXIT,
    CONTROLLER_HIT,
}
