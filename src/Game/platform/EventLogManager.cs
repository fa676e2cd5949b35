using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>The one entry for analytics events: <c>EventLog("car_sold", ("model", 3), ("price", 1200.5))</c>.</summary>
public static class EventLogManager
{
    public static void EventLog(string key, params (string Name, object Value)[] parameters) =>
        VantiroAppInteraction.GameLogEvent(key, ToJson(parameters));

    /// <summary>For events that the attribution services are to hear of.</summary>
    public static void EventLogTran(string key, params (string Name, object Value)[] parameters) =>
        VantiroAppInteraction.GameLogEvent(key, ToJson(parameters), EventPlatform.Facebook, EventPlatform.FireBase, EventPlatform.Branch);

    private static string ToJson((string Name, object Value)[] parameters) =>
        parameters.Length == 0 ? "" : JsonTool.ObjectToCompactJson(parameters.ToDictionary());
}
