/*
 * Finds each class implementing IMeasurement by reflection, so a new one needs only a
 * parameterless constructor to be listed. Those chosen run in order of name, and their summary
 * rows are printed together at the end.
 */
using Corvane.Bench;

// Usage: dotnet run -c Release --project tools/bench -- [name...]
var measurements = typeof(IMeasurement).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMeasurement)))
    .Select(type => (IMeasurement)Activator.CreateInstance(type)!)
    .OrderBy(measurement => measurement.Name)
    .ToList();

// One unknown name stops the run before anything is measured.
if (args.Except(measurements.Select(measurement => measurement.Name)).Any())
{
    Console.Error.WriteLine($"Name any of: {string.Join(", ", measurements.Select(measurement => measurement.Name))}");
    return 1;
}

foreach (var measurement in measurements.Where(measurement => args.Length == 0 || args.Contains(measurement.Name)))
{
    Console.WriteLine(measurement.Name);
    measurement.Run();
}

Summary.Print();

return 0;
