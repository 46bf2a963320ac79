using System.CommandLine;

namespace Leasehold.Dev;

/// <summary>One of this tool's commands. <see cref="CommonOptions"/> gives the options that they all take.</summary>
interface IDevCommand
{
    Command Build();
}
