System.Console.WriteLine("Ragflip");
