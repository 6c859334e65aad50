/*
 * Reads a whole number from a JSON row, throwing when the key is absent.
 */
using System.Text.Json.Nodes;

namespace Tallyburst.Server.Tests;

internal static class JsonExtensions
{
    public static long Long(this JsonObject row, string key) => row[key]!.GetValue<long>();
}
