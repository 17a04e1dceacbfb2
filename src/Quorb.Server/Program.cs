/*
 * Builds the server, runs it and prints its addresses once listening.
 */
using Quorb.Server;

var app = ServerApp.Create(args);
app.Lifetime.ApplicationStarted.Register(() =>
    Console.WriteLine("listening on " + string.Join(", ", app.Urls)));
app.Run();
