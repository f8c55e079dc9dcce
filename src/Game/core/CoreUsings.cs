// The framework's namespaces are open to the whole game, as its code is written against them everywhere.
global using ZB.Core;
global using ZB.Core.Singleton;
