/*
 * Turns each event into a JSON object with the time, the service, the name and the parameters, and
 * appends it to the file as one line.
 */
using System.Text.Json.Nodes;
using Drellwick.Services.Analytics;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Analytics;

/// <summary>Writes one service's events to the events file, a line of JSON each, as they are sent.</summary>
internal sealed class EventWriter(World world, RollingFile file, string service)
{
    public void Write(string name, params IEnumerable<EventParameter> parameters)
    {
        var members = new JsonObject();
        foreach (var parameter in parameters)
        {
            // JSON has no NaN or infinity, so such a number becomes null. Whatever is neither long
            // nor double must be a string or null. A repeated name overwrites the earlier value.
            members[parameter.Name] = parameter.Value switch
            {
                long integer => integer,
                double number => double.IsFinite(number) ? number : null,
                var text => (JsonNode)(string)text,
            };
        }

        var line = new JsonObject
        {
            ["time"] = world.Clock.UtcNow,
            ["service"] = service,
            ["name"] = name,
            ["parameters"] = members,
        };
        file.AppendLine(line.ToJsonString());
    }
}
