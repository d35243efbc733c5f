using Xunit.Sdk;
using Xunit.v3;

// There is one game at a time in a process.
[assembly: Parallelization(Mode = ParallelMode.None)]
