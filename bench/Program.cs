using CaseStudio.Bench;

var cases = typeof(IBenchCase).Assembly.GetTypes()
    .Where(t => typeof(IBenchCase).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchCase)Activator.CreateInstance(t)!)
    .OrderBy(c => c.Name, StringComparer.Ordinal)
    .ToList();

if (args.Length == 0 || args[0] is "--help" or "-h" or "--list")
{
    Console.WriteLine("usage: dotnet run -c Release --project bench -- NAME [NAME...] | all");
    Console.WriteLine("cases: " + string.Join(", ", cases.Select(c => c.Name)));
    return args.Length == 0 ? 2 : 0;
}

var wanted = args.Contains("all") ? cases : cases.Where(c => args.Contains(c.Name)).ToList();
var unknown = args.Where(a => a != "all" && cases.All(c => c.Name != a)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"unknown case(s): {string.Join(", ", unknown)}; known: {string.Join(", ", cases.Select(c => c.Name))}");
    return 2;
}

var output = new BenchOutput();
foreach (var c in wanted) c.Run(output);
return 0;
