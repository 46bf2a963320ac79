namespace Leasehold.Game.Sdk;

/// <summary>Reports gameplay to analytics.</summary>
public static class OxaMgr
{
    public static void Event_UpStart() { }

    public static void Event_UserSet(UserSet member, object value) { }

    public static void Event_maintask(string taskId, EventMainTaskType type) { }

    public static void Event_assistant_use(string id, EventAssistantType type, int level, int spent, int left) { }
}
