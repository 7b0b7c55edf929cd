// Hosts a web application built from the arguments, blocking until shutdown.
WebApplication.Create(args).Run();
