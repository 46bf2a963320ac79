namespace Leasehold.Engine;

/// <summary>One state of a state machine: the condition that enters it from any other, and what it then runs.</summary>
public sealed record GraphState(ConditionStep When, GraphStep Body);
