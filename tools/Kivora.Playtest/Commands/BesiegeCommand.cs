/*
 * Turns the command line into a Besieger, runs it and prints its result as one line of JSON, which
 * a calling process can parse. The exit code is 0 whenever the run returns, whatever the result
 * says.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kivora.Playtest;

/// <summary>The hidden verb of the program that besieges a running service for the siege benchmark.</summary>
internal sealed class BesiegeCommand : Command
{
    public const string Verb = "besiege";

    private readonly Option<int> port = new("--port") { Required = true };
    private readonly Option<int> connections = new("--connections") { Required = true };
    private readonly Option<int> lines = new("--lines") { Required = true };
    private readonly Option<int> seconds = new("--seconds") { Required = true };
    /// <summary>
    /// Optional, unlike the others: left out, it reaches the Besieger as 0.
    /// </summary>
    private readonly Option<int> frameBytes = new("--frame-bytes")
    {
        Description = "The length of each frame that the web sockets send; a small command unless given.",
    };

    public BesiegeCommand()
        : base(Verb, "Holds connections to a service on this computer, and prints what it managed.")
    {
        Hidden = true;
        Add(port);
        Add(connections);
        Add(lines);
        Add(seconds);
        Add(frameBytes);
        SetAction(given =>
        {
            // Every open socket takes a file handle, so the process's limit is raised before the
            // Besieger is made and run.
            Kivora.Service.FileHandles.RaiseSoftLimit();
            var besieger = new Besieger(
                given.GetValue(port),
                given.GetValue(connections),
                given.GetValue(lines),
                TimeSpan.FromSeconds(given.GetValue(seconds)),
                given.GetValue(frameBytes)
            );
            Console.WriteLine(JsonSerializer.Serialize(besieger.Run()));
            return 0;
        });
    }
}
