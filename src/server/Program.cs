/*
 * Runs the server as its own process until it is stopped.
 */
using Vexlor.Server;

await GameServer.RunAloneAsync(args);
