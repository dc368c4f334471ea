/*
 * Passes events and user properties to the cloud service. An event's dictionary is turned into a
 * new list of parameters, with spaces and hyphens in names made underscores, and goes out through
 * the array overload. The dictionary itself stays unchanged, which matters because AnalyticsHelper
 * hands the same one to the design analytics next. Events are sent without waiting for
 * initialisation, while the named form of SetUserProperty waits for _isDoneInit.
 */
using System.Globalization;

namespace Tavrel.GameFramework;

public partial class CloudServicesManager
{
    public void LogEvent(string name, params EventParameter[] parameters) =>
        Services.Try(services => services.Cloud.Record(name, parameters));

    public void LogEvent(string name, Dictionary<string, object?>? parameters)
    {
        List<EventParameter> converted = [];
        foreach (var (key, value) in parameters ?? [])
        {
            // The try stands inside the loop, so a value whose conversion throws costs the event
            // that one parameter and not the rest. Null values are left out without a log line.
            try
            {
                if (value is not null)
                    converted.Add(new EventParameter(Underscored(key), ForCloud(value)));
            }
            catch (Exception failure)
            {
                Log.Error("Wrong cast must fix! Error : " + failure.Message);
            }
        }
        LogEvent(Underscored(name), [.. converted]);
    }

    /// <summary>Waits for the service to be initialised, however long that takes.</summary>
    public async Flow SetUserProperty(string name, string value)
    {
        await Wait.Until(() => _isDoneInit, this);
        SetUserProperty((name, value));
        Log.Info($"[Cloud]User property {name}: {value}");
    }

    /// <summary>
    /// Sends at once, without waiting. A null in either half is logged and nothing is sent, but an
    /// empty string passes.
    /// </summary>
    public void SetUserProperty((string? Key, string? Value) property)
    {
        if (property is (string key, string value))
            Services.Try(services => services.Cloud.SetUserProperty(key, value));
        else
            Log.Error("[Cloud]A user property lacks its key or its value.");
    }

    public async Flow LogInstanceID() => Log.Info("[Cloud]Instance id: " + await Services.Current.Cloud.GetInstanceId());

    /// <summary>
    /// "ad-unit id" becomes "ad_unit_id".
    /// </summary>
    static string Underscored(string name) => name.Replace(' ', '_').Replace('-', '_');

    // The reports group by text, so an int such as a wave's number goes out as one.
    static object ForCloud(object value) => value switch
    {
        long or double => value,
        float number => (double)number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
